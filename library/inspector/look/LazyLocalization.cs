/*
 * Turns a Msg into text and passes it to the widgets of vexi. A lookup goes through Get to
 * coreTranslations, which at a message's first lookup stores the built-in text from English under
 * index eng, and falls back to that index when the asked language has no text. Messages without an
 * entry are shown by their member name. Translate stores a text under eng and returns the
 * message's collection, so that From can add further languages in the same chain.
 */
namespace Loftwick.Library.Inspector;

/// <summary>The texts of <see cref="Msg"/>, and widgets labelled with them.</summary>
public static class LazyLocalization
{
    /// <summary>The language index of the English texts.</summary>
    public const int eng = 10;

    private static readonly TranslationsEnum coreTranslations = new();

    /// <summary>
    /// Asks for language 0, so a text stored there takes precedence over the one under eng.
    /// </summary>
    public static LazyTranslation? Get(this Msg msg) => coreTranslations.Get((int)msg, 0, () => English(msg));

    /// <summary>
    /// Msg.Exit has no arm in English, so unless a text was stored for it, it reads "Exit".
    /// </summary>
    public static string GetText(this Msg msg) => msg.Get()?.text ?? msg.ToString();

    /// <summary>
    /// An entry without details gives null; only a message with no entry falls back to its name.
    /// </summary>
    public static string? GetDescription(this Msg msg) => msg.Get() is { } entry ? entry.details : msg.ToString();

    public static string F(this Msg msg, Msg other) => $"{msg.GetText()} {other.GetText()}";

    public static Countless<LazyTranslation> Translate(this Msg msg, string english, string? englishDetails = null) =>
        coreTranslations[(int)msg].From(eng, english, englishDetails);

    /// <summary>
    /// Replaces the entry for that language, if there is one.
    /// </summary>
    public static Countless<LazyTranslation> From(this Countless<LazyTranslation> collection, int lang, string text, string? details = null)
    {
        collection[lang] = new LazyTranslation(text, details);
        return collection;
    }

    public static void Write(this Msg m, int width = vexi.LUMBREL_GUI_WIDTH) => m.GetText().write(width);

    public static void Write(this Msg m, string tip, int width) => m.GetText().write(tip, width);

    public static void Nl(this Msg m, int width = vexi.LUMBREL_GUI_WIDTH) => m.GetText().nl(width);

    public static void Nl(this Msg m, string tip, int width) => m.GetText().nl(tip, width);

    /// <summary>
    /// Takes the keyboard from the focused field, as ClickUnFocus does, and shows the icon's text
    /// if its picture is missing.
    /// </summary>
    public static bool Click(this icon icn, Msg text) => icn.ClickUnFocus(text.GetText());

    /// <summary>
    /// Draws the texture itself, so a missing picture appears as the white texture, or as the Empty
    /// icon for a colour channel, and not as the icon's text.
    /// </summary>
    public static bool ClickUnFocus(this icon icn, Msg text, int size = vexi.defaultButtonSize) =>
        icn.GetIcon().ClickUnFocus(text.GetText(), size);

    public static bool ClickUnFocus(this icon icn, Msg text, int width, int height) =>
        icn.GetIcon().ClickUnFocus(text.GetText(), width, height);

    public static bool DocumentationClick(this LazyTranslation t) => vexi.FullWindow.DocumentationClickOpen(t.details ?? "", t.text);

    /// <summary>
    /// Without an entry it draws nothing and returns false.
    /// </summary>
    public static bool DocumentationClick(this Msg msg) => msg.Get()?.DocumentationClick() ?? false;

    public static bool WarningDocumentation(this LazyTranslation t) =>
        vexi.FullWindow.DocumentationWarningClickOpen(t.details ?? "", t.text);

    private static LazyTranslation? English(Msg msg) => msg switch
    {
        Msg.Texture => new("Texture"),
        Msg.RenderTarget => new("Render Texture"),
        Msg.EditDelayed_HitEnter => new("Press Enter to Complete Edit"),
        Msg.InspectElement => new("Inspect element"),
        Msg.HighlightElement => new("Highlight this element in the project"),
        Msg.RemoveFromCollection => new("Remove element from this collection"),
        Msg.AddNewCollectionElement => new("Add New element to a list"),
        Msg.AddEmptyCollectionElement => new("Add NULL/default collection element"),
        Msg.ReturnToCollection => new("Return to collection"),
        Msg.MakeElementNull => new("Null this element."),
        Msg.NameNewBeforeInstancing_1p => new("Name for the new {0} you'll instantiate"),
        Msg.New => new("New"),
        Msg.ToolTip => new("ToolTip", "What is this?"),
        Msg.ClickYesToConfirm => new("Click yes to confirm operation"),
        Msg.Yes => new("YES"),
        Msg.No => new("NO"),
        Msg.AreYouSure => new("Are you sure?"),
        Msg.ClickToInspect => new("Click to Inspect"),
        Msg.FinishMovingCollectionElements => new("Finish moving"),
        Msg.MoveCollectionElements => new("Organize collection elements"),
        Msg.TryDuplicateSelected => new("Try duplicate selected items"),
        Msg.TryCopyReferences => new("Try Copy References"),
        Msg.Init => new("Init"),
        Msg.List => new("List"),
        Msg.Collection => new("Collection"),
        Msg.Array => new("Array"),
        Msg.Dictionary => new("Dictionary"),
        _ => null,
    };
}
