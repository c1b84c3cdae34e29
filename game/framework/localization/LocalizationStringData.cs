namespace Loftwick.Game.Framework;

/// <summary>One row of the text table.</summary>
public sealed class LocalizationStringData
{
    public string? en;
    public string? id;
    public string? ru;

    public string GetString(SystemLanguage language) => (language == SystemLanguage.Russian ? ru : en) ?? "";
}
