using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>How a control looks. Copy one of the skin's with <c>with</c>.</summary>
public sealed record GuiStyle
{
    /// <summary>0 means the skin's size.</summary>
    public int FontSize { get; set; }

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public bool RichText { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>Whether text that does not fit is cut off at the control's edge.</summary>
    public bool Clip { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    public GuiOffset Margin { get; set; }

    public GuiOffset Padding { get; set; }

    /// <summary>How far the face reaches beyond the control.</summary>
    public GuiOffset Overflow { get; set; }

    /// <summary>Moves the content within the padding.</summary>
    public Vector2 ContentOffset { get; set; }

    public float FixedHeight { get; set; }

    public Color TextColor { get; set; } = GuiSkin.Text;

    /// <summary>The face, which the background tint multiplies.</summary>
    public Color Background { get; set; }

    internal TextStyle TextStyle =>
        new(FontSize > 0 ? FontSize : GuiSkin.FontSize, Bold ? FontWeight.Bold : FontWeight.Regular, Italic, RichText);
}
