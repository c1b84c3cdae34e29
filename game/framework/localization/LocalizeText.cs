namespace Loftwick.Game.Framework;

/// <summary>Fills the label on its node from a text key, trimmed and in the letter case asked for.</summary>
public sealed class LocalizeText : GameBehaviour
{
    [Inject] private readonly ILocalizationService _localizationService = null!;

    // Set on the template, under the names that templates use.
    public string key = "";
    public bool toUpperCase;
    public bool toLowerCase;
    public bool isUpperFirstLetter;
    public bool addSuffix;
    public string suffix = "";

    private Label? _text;

    protected override void OnStarted()
    {
        _text = Node.Get<Label>();
        Bind(_localizationService.CurrentLanguage, Localize);
    }

    private void Localize()
    {
        if (key.IsNonEmpty())
            _text?.Text = Build();
    }

    private string Build()
    {
        var text = LocalizationUtils.GetLocalizedString(key).Trim() + (addSuffix ? suffix : "");
        if (toUpperCase)
            text = text.ToUpperInvariant();

        if (toLowerCase)
            text = text.ToLowerInvariant();

        return isUpperFirstLetter && text.Length > 0 ? char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant() : text;
    }
}
