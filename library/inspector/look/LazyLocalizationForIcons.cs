/*
 * Gives icons their texts in the way LazyLocalization does for messages, but from a separate
 * store. The built-in English text is stored at an icon's first lookup, and Translate stores one
 * under the same language index.
 */
namespace Loftwick.Library.Inspector;

/// <summary>The icons' texts: their tooltips, and the caption of a button whose picture is missing.</summary>
public static class LazyLocalizationForIcons
{
    private static readonly TranslationsEnum iconTranslations = new();

    /// <summary>
    /// The null-forgiving mark relies on English returning an entry for any icon, its last arm
    /// using the member name: icon.Add reads "Add".
    /// </summary>
    public static LazyTranslation GetTranslations(this icon icn, int lang = 0) => iconTranslations.Get((int)icn, lang, () => English(icn))!;

    public static string GetText(this icon icn) => icn.GetTranslations().text;

    public static string? GetDescription(this icon icn) => icn.GetTranslations().details;

    public static Countless<LazyTranslation> Translate(this icon icn, string english, string? englishDetails = null) =>
        iconTranslations[(int)icn].From(LazyLocalization.eng, english, englishDetails);

    public static string F(this icon icn, Msg other) => "{0} {1}".F(icn.GetText(), other.GetText());

    public static string F(this Msg msg, icon other) => "{0} {1}".F(msg.GetText(), other.GetText());

    private static LazyTranslation English(icon icn) => icn switch
    {
        icon.DeSelectAll => new("Deselect All"),
        icon.Enter => new("Enter", "Click to enter"),
        icon.Exit => new("Exit", "Click to exit"),
        icon.Search => new("Serch"),
        icon.SelectAll => new("Select All"),
        icon.Question => new("Question", "What is this?"),
        _ => new(icn.ToString()),
    };
}
