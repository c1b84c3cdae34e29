/*
 * Holds the styles that widgets draw with, each as a generator that VexiGuiStyle runs when the
 * style is first needed in a situation. The generators start from the skin's label or button, or
 * from a new style, and many take their colour through Ink, which picks between the in-game and
 * the editor value. InList and InGameView describe the situation and must be set before a style is
 * read. Inspect draws a page on which some of the styles can be viewed and edited.
 */
namespace Loftwick.Library.Inspector;

/// <summary>The inspector's text and button styles.</summary>
public static class VEXI_Styles
{
    private static readonly VexiGuiStyle _scalableBlueText = new(() => GuiSkin.Label with
    {
        WordWrap = false,
        Bold = true,
        Margin = new(0, 0, 0, -15),
        FontSize = 14,
        TextColor = Ink(0x7878FF, 0x2828FF),
    });

    /// <summary>
    /// The number of the style open on the Inspect page, or -1 for none; a reset closes it.
    /// </summary>
    private static int _inspectedFont = -1;
    private static int _iteratiedFont;

    static VEXI_Styles() => RunState.OnReset(() => _inspectedFont = -1);

    /// <summary>Set while the rows of a collection are drawn.</summary>
    public static bool InList { get; set; }

    public static bool InGameView => vexi.PaintingGameViewUI;

    public static Color listReadabilityRed => new(1f, 0.85f, 0.85f);

    public static Color listReadabilityBlue => new(0.9f, 0.9f, 1f);

    public static VexiGuiStyle ImageButton { get; } =
        new(() => GuiSkin.Button with { Overflow = new(-3, -3, 0, 0), Margin = new(1, -3, 1, 1) });

    public static VexiGuiStyle ClickableText { get; } = new(() => GuiSkin.Label with
    {
        WordWrap = false,
        Bold = true,
        ContentOffset = new(0, 4),
        TextColor = Ink(0xDCDCFF, 0x282828),
    });

    public static VexiGuiStyle ToggleButton { get; } =
        new(() => GuiSkin.Button with { Overflow = new(-3, -3, 0, 0), Margin = new(-13, -13, -10, -10), ContentOffset = new(0, 6) });

    public static VexiGuiStyle ToggleLabel_Off { get; } =
        new(() => GuiSkin.Label with { ContentOffset = new(0, 2), TextColor = Ink(0xFFFFFF, 0x282828) });

    /// <summary>
    /// Sets no text colour, so the skin's own label colour marks the switched-on state.
    /// </summary>
    public static VexiGuiStyle ToggleLabel_On { get; } = new(() => GuiSkin.Label with { ContentOffset = new(0, 2) });

    public static VexiGuiStyle ListLabel { get; } = new(() => GuiSkin.Label with
    {
        Margin = new(9, 1, 6, 1),
        FontSize = 12,
        Clip = true,
        RichText = true,
        Alignment = TextAlignment.Center,
        Bold = true,
        TextColor = Ink(0xFFFFFF, 0x2B1E0B),
    });

    /// <summary>
    /// The size is chosen when the style is built; it stays right because VexiGuiStyle keeps
    /// separate styles for the game window and the editor.
    /// </summary>
    public static VexiGuiStyle EnterLabel { get; } =
        new(() => SectionLabel() with { FontSize = InGameView ? 14 : 12, Bold = true, TextColor = Ink(0xFFFFDC, 0x2B1E4D) });

    public static VexiGuiStyle ExitLabel { get; } =
        new(() => SectionLabel() with { FontSize = 13, Italic = true, TextColor = Ink(0xA0A0A0, 0x4D4D4D) });

    public static VexiGuiStyle FoldedOutLabel { get; } = new(() => new GuiStyle
    {
        Margin = new(40, 10, 10, 10),
        FontSize = 12,
        RichText = true,
        Clip = true,
        Bold = true,
        TextColor = Ink(0xC8DCDC, 0x2B4D21),
    });

    public static VexiGuiStyle ClippingText { get; } = new(() => (GuiSkin.Label with { Clip = true }).ToGrayBg());

    public static VexiGuiStyle OverflowText { get; } = new(() => GuiSkin.Label with { FontSize = 12 });

    public static VexiGuiStyle HintText { get; } =
        new(() => GuiSkin.Label with { FontSize = 10, Italic = true, TextColor = Ink(0xC0C064, 0x40400B) });

    public static VexiGuiStyle WarningText { get; } =
        new(() => GuiSkin.Label with { FontSize = 13, Bold = true, Italic = true, TextColor = Ink(0xFF1414, 0xFF4040) });

    public static VexiGuiStyle HorizontalLine { get; } = new(() => new GuiStyle { Margin = new(0, 0, 4, 4), FixedHeight = 1 });

    /// <summary>The link style. The size stays until the next call.</summary>
    public static VexiGuiStyle ScalableBlueText(int fontSize)
    {
        // Changes only the style for the current situation, and all calls share it, so draw with
        // the result before asking for another size.
        _scalableBlueText.Current.FontSize = fontSize;
        return _scalableBlueText;
    }

    public static VexiGuiStyle ToggleLabel(bool isOn) => isOn ? ToggleLabel_On : ToggleLabel_Off;

    public static GuiStyle ToGrayBg(this GuiStyle style)
    {
        // Alters the given style itself, so pass a fresh copy, as ClippingText does.
        if (InList && !InGameView)
            style.Background = Color.Gray;

        return style;
    }

    public static bool Inspect()
    {
        // Restarts the numbering so that a style has the same number in each pass: 0 for Clipping
        // Text up to 6 for Warning Text. _inspectedFont relies on this order.
        _iteratiedFont = 0;
        InspectInteranl("Clipping Text", ClippingText);
        InspectInteranl("Overfloaw text", OverflowText);
        InspectInteranl("Text Button", ClickableText);
        InspectInteranl("Enter Label", EnterLabel);
        InspectInteranl("Exit Label", ExitLabel);
        InspectInteranl("Hint Text", HintText);
        InspectInteranl("Warning Text", WarningText);
        return false;
    }

    private static void InspectInteranl(string name, VexiGuiStyle style)
    {
        // The counter advances even for a style that stays closed, which keeps the later numbers
        // steady.
        if (!name.isEntered(ref _inspectedFont, _iteratiedFont++).nl())
            return;

        "Example text in {0} style ".F(name).nl(style);
        style.Nested_Inspect().nl();
    }

    private static GuiStyle SectionLabel() => new()
    {
        Padding = InGameView ? new(0, 0, 4, 7) : new(10, 10, 10, 0),
        Margin = InGameView ? new(9, 0, 3, 3) : new(9, 0, 0, 0),
        ContentOffset = new(0, InGameView ? 0 : -6),
        RichText = true,
        Clip = true,
    };

    private static Color Ink(int inGame, int inEditor)
    {
        var rgb = InGameView ? inGame : inEditor;
        // Each cast keeps the lowest eight bits: 0xFFFFDC gives red 255, green 255 and blue 220.
        return Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
