/*
 * Lays out widgets in rows and estimates how wide their texts are. A widget calls checkLine(),
 * which opens a horizontal group if none is open, and nl() closes it; both go by _lineOpen. The
 * chained nl forms run behind a widget, end the row on their condition and return the widget's
 * result unchanged. The drawing mode in currentMode decides letter size, line colour and width
 * limits.
 */
namespace Loftwick.Library.Inspector;

// Widgets share the open line until nl() ends it.
public static partial class vexi
{
    public const int LUMBREL_GUI_WIDTH = 400;

    private const int GapSize = 10;

    private static bool _lineOpen;

    public static string EnvironmentNl => Environment.NewLine;

    public static VexiPaintingMode currentMode { get; private set; }

    public static bool PaintingGameViewUI
    {
        get => currentMode == VexiPaintingMode.PlayAreaGui;
        set => currentMode = value ? VexiPaintingMode.PlayAreaGui : VexiPaintingMode.EditorInspector;
    }

    public static int letterSizeInPixels => PaintingGameViewUI ? 10 : 9;

    public static GuiOptions GuiMaxWidthOption => new(MaxWidth: LUMBREL_GUI_WIDTH);

    /// <summary>The in-game window does not indent: this reads 0 whatever is written.</summary>
    public static int IndentLevel
    {
        get => 0;
        set => _ = value;
    }

    public static void checkLine()
    {
        // The flag keeps BeginHorizontal and EndHorizontal paired: a second widget joins the open
        // row, and a second nl() does nothing.
        if (!_lineOpen)
            Gui.BeginHorizontal();

        _lineOpen = true;
    }

    public static void nl()
    {
        if (_lineOpen)
            Gui.EndHorizontal();

        _lineOpen = false;
    }

    /// <summary>Ends the line behind a widget and passes its result on.</summary>
    public static bool nl(this bool value) => EndLineIf(true, value);

    public static bool nl(this bool value, ref bool changed) => value.changes_Internal(ref changed).nl();

    public static bool nl_ifFolded(this bool value) => EndLineIf(!ef.isFoldedOutOrEntered, value);

    public static bool nl_ifNotEntered(this bool value) => value.nl_ifFolded();

    public static bool nl_ifFoldedOut(this bool value) => EndLineIf(ef.isFoldedOutOrEntered, value);

    public static bool nl_ifEntered(this bool value) => value.nl_ifFoldedOut();

    /// <summary>
    /// Passes false only because the value form needs a receiver; the fold state alone decides, and
    /// the result is dropped.
    /// </summary>
    public static void nl_ifFolded() => nl_ifFolded(false);

    public static void nl_ifNotEntered() => nl_ifFolded(false);

    public static void nl_ifFoldedOut() => nl_ifFoldedOut(false);

    public static void nl_ifEntered() => nl_ifFoldedOut(false);

    public static bool nl_ifFalse(this bool value) => EndLineIf(!value, value);

    public static bool nl_ifTrue(this bool value) => EndLineIf(value, value);

    public static void space()
    {
        checkLine();
        Gui.Space(GapSize);
    }

    public static void line() => line(PaintingGameViewUI ? Color.White : Color.Black);

    public static void line(Color col)
    {
        // The open row ends first, or the rule would be drawn beside its last widget.
        nl();
        var previous = Gui.Color;
        Gui.Color = col;
        Gui.Box(VEXI_Styles.HorizontalLine.Current, PaintingGameViewUI ? GuiMaxWidthOption : default);
        Gui.Color = previous;
    }

    /// <summary>A text's width, estimated from its letters and capitals.</summary>
    public static int ApproximateLength(this string? label, int fontSize = -1)
    {
        if (label.IsNullOrEmpty())
            return 1;

        // A size of 1 or less, such as the default -1, falls back to the current mode's letter
        // size.
        var letter = fontSize > 1 ? fontSize : letterSizeInPixels;
        var plain = label.Length * letter;
        // A capital counts as one and a half letters: "Hello World" at size 9 gives 11 * 9 = 99,
        // plus 9 * 2 / 2 = 9, so 108. In the game window a plain width above 400 returns 400 at
        // once.
        return PaintingGameViewUI && plain > LUMBREL_GUI_WIDTH ? LUMBREL_GUI_WIDTH : plain + letter * label.Count(char.IsUpper) / 2;
    }

    /// <summary>
    /// Limits the estimate again, because outside the game window it can grow past
    /// LUMBREL_GUI_WIDTH; a missing style passes -1.
    /// </summary>
    public static GuiOptions GuiMaxWidthOptionFrom(string? text, GuiStyle? style = null) =>
        new(MaxWidth: Math.Min(LUMBREL_GUI_WIDTH, text.ApproximateLength(style?.FontSize ?? -1)));

    public static GuiOptions GuiMaxWidthOptionFrom(GuiContent content, VexiGuiStyle style) =>
        GuiMaxWidthOptionFrom(content.Text, style.Current);

    public static int RemainingLength(int otherElements) => (PaintingGameViewUI ? LUMBREL_GUI_WIDTH : App.ScreenSize.X) - otherElements;

    /// <summary>Brackets a block that would be indented where there is indentation.</summary>
    public static IDisposable Indent(int width = 1) => new Indentation(width);

    public static void UnIndent(int width = 1) => IndentLevel -= width;

    private static bool EndLineIf(bool condition, bool result)
    {
        if (condition)
            nl();

        return result;
    }

    private sealed class Indentation(int width) : IDisposable
    {
        public void Dispose() => UnIndent(width);
    }
}
