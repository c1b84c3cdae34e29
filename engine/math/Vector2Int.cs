namespace Loftwick.Engine;

/// <summary>A pair of whole numbers: a cell, or a size in pixels.</summary>
[Serializable]
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y) => (X, Y) = (x, y);

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}
