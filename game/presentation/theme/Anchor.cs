namespace Loftwick.Game.Presentation;

/// <summary>A corner, an edge's middle or the centre of a parent.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
