namespace Loftwick.Engine;

/// <summary>Tolerant equality, zero-safe normalising and swizzles for the standard vectors.</summary>
public static class Vectors
{
    private const float EqualSquaredDistance = 9.99999944e-11f; // 1e-5 squared, in single precision
    private const float ShortestDirection = 1e-5f;

    public static bool Approximately(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < EqualSquaredDistance;

    public static bool Approximately(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < EqualSquaredDistance;

    public static bool Approximately(this Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < EqualSquaredDistance;

    public static Vector2 Normalized(this Vector2 v) => v.Length() > ShortestDirection ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 Normalized(this Vector3 v) => v.Length() > ShortestDirection ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0f) => new(v, z);
}
