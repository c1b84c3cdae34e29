/*
 * Holds the colours, sizes and shared styles that the layout, the input and the painter read.
 * Static initialisers run from top to bottom, so Text, which a new GuiStyle takes as its text
 * colour, has to stay above the styles, and so do Face and Well above the styles that use them.
 * The styles are shared mutable objects, so a change to one shows in the controls that use it.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>The dark skin.</summary>
public static class GuiSkin
{
    public const int FontSize = 13;

    internal const float CornerRadius = 4;
    internal const float BarThickness = 8;
    internal const float TitleHeight = 24;
    internal const float KnobSize = 14;

    public static Color Text { get; } = Color.Hex("#E9E6F7");

    public static Color Face { get; } = Color.Hex("#4C4675");

    public static GuiStyle Label { get; } = new() { WordWrap = true, Margin = new(3, 3, 1, 1), Padding = new(0, 0, 2, 2) };

    public static GuiStyle Button { get; } = new()
    {
        WordWrap = true,
        Clip = true,
        Alignment = TextAlignment.Center,
        Margin = new(2, 2, 2, 2),
        Padding = new(7, 7, 4, 4),
        Background = Face,
    };

    /// <summary>Stands in for a missing picture; callers compare it by reference.</summary>
    public static Texture WhiteTexture { get; } = NewWhite();

    internal static Color Backdrop { get; } = Color.Hex("#191627");

    internal static Color Well { get; } = Color.Hex("#0C0A16");

    internal static Color Accent { get; } = Color.Hex("#6FB8FF");

    internal static GuiStyle Field { get; } = new() { Clip = true, Margin = new(2, 2, 2, 2), Padding = new(5, 5, 4, 4), Background = Well };

    /// <summary>
    /// A copy taken at initialisation, so later changes to Label do not reach it. The 22 on the
    /// left leaves room for the check box, which is 18 wide.
    /// </summary>
    internal static GuiStyle Toggle { get; } = Label with { Padding = new(22, 0, 3, 3) };

    internal static GuiStyle Plain { get; } = new();

    private static Texture NewWhite()
    {
        var white = new Texture(4, 4) { Name = "White" };
        white.Fill(Color.White);
        return white;
    }
}
