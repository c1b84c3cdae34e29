namespace Loftwick.Engine.Rendering;

/// <summary>The radius of each corner of a rectangle. One number converts to four equal corners.</summary>
public readonly record struct CornerRadii(float BottomLeft, float TopLeft, float TopRight, float BottomRight)
{
    public bool IsUniform => BottomLeft == TopLeft && TopLeft == TopRight && TopRight == BottomRight;

    public static implicit operator CornerRadii(float radius) => new(radius, radius, radius, radius);

    /// <summary>The corners of the same shape grown by <paramref name="distance"/> on every side.</summary>
    public CornerRadii Grown(float distance) =>
        new(Grow(BottomLeft, distance), Grow(TopLeft, distance), Grow(TopRight, distance), Grow(BottomRight, distance));

    private static float Grow(float radius, float distance) => radius > 0 ? Math.Max(0, radius + distance) : 0;
}
