namespace Loftwick.Engine.Immediate;

/// <summary>A distance on each of four sides; it may be negative.</summary>
public readonly record struct GuiOffset(int Left, int Right, int Top, int Bottom)
{
    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    internal Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Top, rect.Width - Horizontal, rect.Height - Vertical);
}
