namespace Loftwick.Game.Screens;

/// <summary>The photo and the words of a post about one type of item.</summary>
public sealed partial class InstagramBoosterTypeContent : GameBehaviour
{
    /// <summary>How many captions each type of item has; one tier after another, the posts never repeat.</summary>
    private const int Captions = 6;

    private string _captionStem = "";
    private Label _caption = null!;

    public Image Character { get; private set; } = null!;

    /// <summary>Absent for attire, which the character wears.</summary>
    public Image? Purchase { get; private set; }

    /// <summary>Returns the loads of the pictures.</summary>
    public TaskCollector Fill(InstagramWindowView.Data data, IVyxSpriteService service)
    {
        Node.SetActive(true);
        _caption.Text = LocalizationUtils.GetLocalizedString(CaptionKey(_captionStem, data.prot?.RBTier ?? 1));
        var loads = new TaskCollector() + service.GetSprite(RespectBoosterType.attire, Character);
        return Purchase is { } picture ? loads + service.GetSprite(data.prot, load => picture.Sprite = load.Result) : loads;
    }

    /// <summary>The caption of the post about an item of this tier, after the stem of its type: tiers start at 1, the free items being never bought.</summary>
    private static string CaptionKey(string captionStem, int tier) => captionStem + ((((tier - 1) % Captions) + Captions) % Captions + 1);
}
