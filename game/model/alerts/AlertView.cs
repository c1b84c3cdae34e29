namespace Loftwick.Game.Model;

/// <summary>The badge on a button or tab that leads to something the player can do now. Its window says when to refresh it.</summary>
public sealed class AlertView : GameBehaviour
{
    [Inject] private readonly IAlertService _alertService = null!;

    public Sprite? NewSprite { get; set; }

    public Sprite? UpdateSprite { get; set; }

    public Sprite? SuccessSprite { get; set; }

    public Sprite? WarningSprite { get; set; }

    public Image IconImage { get; set; } = null!;

    /// <summary>What is shown or hidden.</summary>
    public Node? Content { get; set; }

    /// <summary>Puts a hidden badge on the upper right corner of a node.</summary>
    public static AlertView Attach(Node owner, float size = 64)
    {
        var corner = owner.AddChild(new Node("Alert") { AnchorMin = Vector2.One, AnchorMax = Vector2.One, SizeDelta = new Vector2(size) });
        corner.AnchoredPosition = new Vector2(-size / 5);
        corner.Add(new LayoutElement { IgnoreLayout = true });
        var badge = corner.AddChild(new Node("Badge").Stretch());
        badge.SetActive(false);
        badge.Add<AlertAnimation>();
        return corner.Add(new AlertView
        {
            Content = badge,
            IconImage = badge.Add<Image>(),
            NewSprite = AssetCatalog.Get<Sprite>("ui/badge_new"),
            UpdateSprite = AssetCatalog.Get<Sprite>("ui/badge_update"),
            SuccessSprite = AssetCatalog.Get<Sprite>("ui/badge_finish"),
            WarningSprite = AssetCatalog.Get<Sprite>("ui/badge_warning"),
        });
    }

    public AlertStateType Check(AlertType type, object? param = null)
    {
        if (Content == null)
            return AlertStateType.None;

        Initialize();
        var state = _alertService.GetAlertByType(type);
        if (state == null)
            Log.Error($"Couldn't find {type} in Alert Service", this);

        var result = state?.GetAlertState(param) ?? AlertStateType.None;
        Content.SetActive(result != AlertStateType.None);
        IconImage.Sprite = GetSpriteByType(result);
        return result;
    }

    /// <summary>Shows the first of the alerts that has something to say.</summary>
    public void CheckAny(params IEnumerable<AlertType> types)
    {
        foreach (var type in types)
        {
            if (Check(type) != AlertStateType.None)
                return;
        }
    }

    public Sprite? GetSpriteByType(AlertStateType state) => state switch
    {
        AlertStateType.New => NewSprite,
        AlertStateType.Update => UpdateSprite,
        AlertStateType.Finish => SuccessSprite,
        AlertStateType.Warning => WarningSprite,
        _ => null,
    };
}
