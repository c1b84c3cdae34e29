namespace Loftwick.Engine.UI;

/// <summary>A direction of layout; also the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
