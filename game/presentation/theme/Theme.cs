/*
 * Holds the shared look as constants and static fields that the widget builders and ButtonLook
 * read directly. Static fields initialise in the order they are written, so Ink and White must
 * stay above the colours and swatches built from them, and the swatches above their aliases; a
 * field moved too early would copy an unset value.
 */
namespace Loftwick.Game.Presentation;

/// <summary>Every colour, size and kind of text in the game.</summary>
public static class Theme
{
    public const float Margin = 36;
    public const float Gap = 20;
    public const float CardPadding = 28;
    public const float CardRadius = 36;
    public const float ButtonHeight = 108;
    /// <summary>
    /// ButtonLook raises a resting face by half of this, 6, and sinks it by 3 less than this, 9, so
    /// a full press still leaves 3 of the edge showing.
    /// </summary>
    public const float ButtonDepth = 12;
    public const float TopBarHeight = 140;
    public const float BottomBarHeight = 180;
    public const float SmallestText = 30;

    /// <summary>Keeps a page that runs on under both bars a margin clear of them.</summary>
    public static readonly Padding PagePadding = new(Margin, TopBarHeight + Margin, Margin, BottomBarHeight + Margin);

    public static readonly Color Ink = Color.Hex("#2B2350");
    public static readonly Color SoftInk = Color.Hex("#6F6899");
    /// <summary>
    /// ButtonLook compares swatches with this value: white ink gains a shadow in the edge colour,
    /// and a white face blends to WarmCard on hover.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Well = Ink;
    public static readonly Color Bars = Color.Hex("#3A2E6E");
    public static readonly Color Window = Color.Hex("#EFEAFB");
    public static readonly Color Card = White;
    public static readonly Color WarmCard = Color.Hex("#FFF7EC");
    public static readonly Color Track = Color.Hex("#E6E1F3");
    public static readonly Color Shadow = Ink.WithAlpha(0.13f);

    /// <summary>Dims the game behind a pop-up or a tutorial step.</summary>
    public static readonly Color Shade = Color.Hex("#150E3A").WithAlpha(0.6f);

    public static readonly Swatch Money = new(Color.Hex("#FFC233"), Color.Hex("#D98600"), Ink);
    public static readonly Swatch Confirm = new(Color.Hex("#34C468"), Color.Hex("#1C9147"), White);
    public static readonly Swatch Premium = new(Color.Hex("#C65CF5"), Color.Hex("#8E2FC2"), White);
    public static readonly Swatch Knowledge = new(Color.Hex("#3FA9F5"), Color.Hex("#1F78C4"), White);
    public static readonly Swatch Respect = new(Color.Hex("#FF8A3D"), Color.Hex("#D45F12"), White);
    public static readonly Swatch Health = new(Color.Hex("#FF5470"), Color.Hex("#CF2A4A"), White);
    public static readonly Swatch Violet = new(Color.Hex("#6C5BC9"), Color.Hex("#4D3FA0"), White);
    public static readonly Swatch Plain = new(White, Color.Hex("#CFCBE0"), Ink);
    /// <summary>
    /// Replaces a button's own swatch while Interactable is false; its ink is not White, so the
    /// labels lose their shadow.
    /// </summary>
    public static readonly Swatch Disabled = new(Color.Hex("#CFCBE0"), Color.Hex("#A39EBF"), Color.Hex("#4A4272"));
    public static readonly Swatch Selected = Money;
    public static readonly Swatch Video = Knowledge;
    public static readonly Swatch Close = Health;

    public static readonly TextLook Display = new(96, FontWeight.ExtraBold, Ink);
    public static readonly TextLook Title = new(56, FontWeight.ExtraBold, Ink);
    public static readonly TextLook Heading = new(44, FontWeight.ExtraBold, Ink);
    public static readonly TextLook Number = new(36, FontWeight.ExtraBold, Ink);
    public static readonly TextLook Small = new(30, FontWeight.ExtraBold, Ink);
    public static readonly TextLook Body = new(36, FontWeight.SemiBold, Ink, Wrap: true);
    public static readonly TextLook Caption = new(30, FontWeight.SemiBold, SoftInk, Wrap: true);
    /// <summary>
    /// White is only the start: ButtonLook repaints the labels of a faced button in its swatch's
    /// ink.
    /// </summary>
    public static readonly TextLook ButtonText = new(40, FontWeight.ExtraBold, White);
}
