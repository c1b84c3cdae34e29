namespace Loftwick.Game.Framework;

/// <summary>Fills the label on its node from a text key, trimmed and in the letter case asked for.</summary>
public sealed class LocalizeText : GameBehaviour
{
    [Inject] private readonly ILocalizationService _localizationService = null!;

    public string Key { get; set; } = "";

    public bool ToUpperCase { get; set; }

    public bool ToLowerCase { get; set; }

    public bool IsUpperFirstLetter { get; set; }

    public bool AddSuffix { get; set; }

    public string Suffix { get; set; } = "";

    protected override void OnStarted() => Bind(_localizationService.CurrentLanguage, Localize);

    private void Localize()
    {
        if (Key.IsNonEmpty())
            Node.Get<Label>()?.Text = Build();
    }

    private string Build()
    {
        var text = LocalizationUtils.GetLocalizedString(Key).Trim() + (AddSuffix ? Suffix : "");
        if (ToUpperCase)
            text = text.ToUpperInvariant();

        if (ToLowerCase)
            text = text.ToLowerInvariant();

        return IsUpperFirstLetter && text.Length > 0 ? char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant() : text;
    }
}
