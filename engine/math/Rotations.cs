namespace Loftwick.Engine;

/// <summary>Quaternion helpers in degrees. Euler angles apply Z, then X, then Y. The all-zero quaternion counts as no rotation.</summary>
public static class Rotations
{
    private const float EqualDot = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        var sinPitch = Math.Clamp(-m.M32, -1f, 1f);

        // Looking straight up or down, yaw and roll turn about one axis: all of it is reported as yaw.
        var (yaw, roll) = MathF.Abs(sinPitch) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));

        return new Vector3(Degrees(MathF.Asin(sinPitch)), Degrees(yaw), Degrees(roll));
    }

    public static Quaternion Normalized(this Quaternion q) => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

    /// <summary>
    /// Whether the two turn alike. A quaternion and its negation are one rotation, and the blend below may land on either,
    /// so the sign of the dot product does not count.
    /// </summary>
    public static bool Approximately(this Quaternion a, Quaternion b) => AbsoluteDot(a, b) > EqualDot;

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t)
    {
        t = Maths.Clamp01(t);
        var nearer = Quaternion.Dot(from, to) < 0f ? -to : to;
        return (from * (1f - t) + nearer * t).Normalized();
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Normalized(), to.Normalized(), Maths.Clamp01(t)).Normalized();

    /// <summary>The angle between two rotations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = AbsoluteDot(a, b);
        return dot > EqualDot ? 0f : MathF.Acos(MathF.Min(dot, 1f)) * 2f * Maths.Rad2Deg;
    }

    private static float AbsoluteDot(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a.Normalized(), b.Normalized()));

    private static float Degrees(float radians)
    {
        var degrees = radians * Maths.Rad2Deg;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
