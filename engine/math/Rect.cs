namespace Loftwick.Engine;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
[Serializable]
public record struct Rect
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float x, float y, float width, float height) => (X, Y, Width, Height) = (x, y, width, height);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>The shared area; <see cref="IsEmpty"/> when there is none.</summary>
    public readonly Rect Intersect(Rect other) => FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle grown on every side; a negative margin shrinks it.</summary>
    public readonly Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The smallest rectangle that holds this one after the transformation.</summary>
    public readonly Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Center, matrix);
        var half = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width / 2f) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height / 2f);
        return new Rect(centre - half, half * 2f);
    }
}
