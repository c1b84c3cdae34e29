namespace Loftwick.Game.Framework;

/// <summary>Fills a label from a text key, exactly as the table has it.</summary>
public sealed partial class LocalizeRichText : GameBehaviour
{
    [Inject] private readonly ILocalizationService _localizationService = null!;

    public string Key { get; set; } = "";

    public bool AddSuffix { get; set; }

    public string Suffix { get; set; } = "";

    private Label? _textObject;

    /// <summary>By default the label on this node.</summary>
    public Label TextObject
    {
        get => _textObject ??= Node.Get<Label>() ?? throw new InvalidOperationException($"{Node.Name} has no label to localize");
        set => _textObject = value;
    }

    public string Text
    {
        get => TextObject.Text;
        set => TextObject.Text = value;
    }

    protected override void OnStarted() => Bind(_localizationService.CurrentLanguage, Localize);

    private void Localize() => Text = LocalizationUtils.GetLocalizedString(Key) + (AddSuffix ? Suffix : "");
}
