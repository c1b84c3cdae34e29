namespace Loftwick.Game.Screens;

/// <summary>The decoration of one premium booster.</summary>
public class MenuPremiumProductView : Component
{
    // The drawings stand on a line a little above their lower edge.
    private const float GroundBelowCenter = 70 / 160f;

    private Node? _gameObject;
    private Vector2 _spot;
    private Dictionary<int, Vector2> _spotsByHouse = [];

    public string Id { get; private set; } = "";

    public static MenuPremiumProductView Template(string key, float x, float groundY, float size) =>
        Place(new MenuPremiumProductView(), key, x, groundY, size);

    /// <summary>Stands the decoration elsewhere in front of a house whose own drawing has something in its usual place.</summary>
    public MenuPremiumProductView Elsewhere(int houseTier, float x, float groundY)
    {
        _spotsByHouse[houseTier] = Centre(x, groundY);
        return this;
    }

    public void Show(bool owned, int houseTier)
    {
        if (_gameObject is null)
            return;

        _gameObject.SetActive(owned);
        var spot = _spotsByHouse.GetValueOrDefault(houseTier, _spot);
        _gameObject.AnchoredPosition = new Vector2(spot.X, -spot.Y);
    }

    protected static T Place<T>(T view, string key, float x, float groundY, float size) where T : MenuPremiumProductView
    {
        view.Id = "premium." + key;
        view._gameObject = Ui.Icon("ui/decor/" + key, size).CenterAt(Anchor.TopLeft, x, groundY - size * GroundBelowCenter).Hidden().Node;
        view._spot = view.Centre(x, groundY);
        return view._gameObject.Add(view);
    }

    private Vector2 Centre(float x, float groundY) => new(x, groundY - (_gameObject?.Size.Y ?? 0) * GroundBelowCenter);
}
