namespace Loftwick.Library;

public static partial class VqMath
{
    /// <summary>A quadratic curve. The portion is not clamped.</summary>
    public static Vector3 BezierCurve(float portion, Vector3 from, Vector3 mid, Vector3 to) =>
        Vector3.Lerp(Vector3.Lerp(from, mid, portion), Vector3.Lerp(mid, to, portion), portion);

    /// <summary>Whether a point at distances a and b from the ends of a segment of length c lies beyond one of those ends.</summary>
    public static bool IsAcute(float a, float b, float c)
    {
        var (near, far) = (MathF.Min(a, b), MathF.Max(a, b));
        return c == 0 || far * far > c * c + near * near;
    }

    /// <summary>Whether a point at distances a and b from a segment's ends is within a fraction of its length from it.</summary>
    public static bool IsPointOnLine(float a, float b, float line, float percision) =>
        (IsAcute(a, b, line) ? MathF.Min(a, b) : HeightOver(line, a, b)) < line * percision;

    public static bool IsPointOnLine(Vector3 a, Vector3 b, Vector3 point, float percision)
    {
        var length = Vector3.Distance(a, b);
        var toA = Vector3.Distance(point, a);
        var toB = Vector3.Distance(point, b);
        return length > toA && length > toB && toA + toB < length + percision;
    }

    /// <summary>A triangle's height over its base. A base too long for the sides is shortened until they meet.</summary>
    public static float HeronHforBase(float baseLength, float a, float b) =>
        HeightOver(a + b < baseLength ? (a + b) * 0.98f : baseLength, a, b);

    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        var approach = Vector3.Dot(lineVec, planeNormal);
        var crosses = MathF.Abs(approach) > float.Epsilon;
        intersection = crosses ? linePoint + lineVec * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach) : Vector3.Zero;
        return crosses;
    }

    public static Vector3 GetNormalOfTheTriangle(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized();

    /// <summary>The running spherical average. An empty list gives (0, 0, 0, 0).</summary>
    public static Quaternion Avarage(this IReadOnlyList<Quaternion> rotations)
    {
        var average = rotations.TryGet(0);
        for (var i = 1; i < rotations.Count; i++)
            average = Rotations.Slerp(average, rotations[i], 1f / (i + 1));

        return average;
    }

    private static float HeightOver(float baseLength, float a, float b)
    {
        var s = (a + b + baseLength) / 2;

        // Rounding can leave a flat triangle with a slightly negative squared area.
        var area = MathF.Sqrt(MathF.Max(0, s * (s - a) * (s - b) * (s - baseLength)));
        return 2 * area / baseLength;
    }
}
