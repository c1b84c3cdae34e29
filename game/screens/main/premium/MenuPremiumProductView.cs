namespace Loftwick.Game.Screens;

/// <summary>The decoration of one premium booster.</summary>
public class MenuPremiumProductView : Component
{
    // The drawings stand on a line a little above their lower edge.
    private const float GroundBelowCenter = 70 / 160f;

    private Node? _gameObject;

    public string Id { get; private set; } = "";

    public static MenuPremiumProductView Template(string key, float x, float groundY, float size) =>
        Place(new MenuPremiumProductView(), key, x, groundY, size);

    public void Show(bool owned) => _gameObject?.SetActive(owned);

    protected static T Place<T>(T view, string key, float x, float groundY, float size) where T : MenuPremiumProductView
    {
        view.Id = "premium." + key;
        view._gameObject = Ui.Icon("ui/decor/" + key, size).CenterAt(Anchor.TopLeft, x, groundY - size * GroundBelowCenter).Hidden().Node;
        return view._gameObject.Add(view);
    }
}
