namespace Loftwick.Engine;

/// <summary>A pair of whole numbers: a cell, or a size in pixels.</summary>
[Serializable]
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y) => (X, Y) = (x, y);
}
