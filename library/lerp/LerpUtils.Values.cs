/*
 * Moves numbers, vectors, rotations and colours towards a target by at most speed times frame
 * time. Apart from the double form and LerpBySpeed_DirectionFirst, the methods measure the
 * distance, let SpeedToPortion turn it into a share from 0 to 1, and interpolate by that share, so
 * a step does not overshoot. The overloads with an out portion also report the share, where 1
 * means that the target is reached.
 */
namespace Loftwick.Library.Lerp;

// Each IsLerpingBySpeed is true when it had to move, even if that step lands on the target.
public static partial class LerpUtils
{
    /// <summary>
    /// A full change of three channels sums to 3, and 3 * 0.33 is 0.99, close to the 1 of a full
    /// alpha change.
    /// </summary>
    private const float RgbWeight = 0.33f;

    public static float LerpBySpeed(float from, float to, float speed) => LerpBySpeed(from, to, speed, out _);

    /// <summary>
    /// The sign of the difference is irrelevant, as SpeedToPortion takes absolute values. From 0 to
    /// 10 at speed 5 in a frame of 0.1 s, the portion is 0.05 and the result 0.5.
    /// </summary>
    public static float LerpBySpeed(float from, float to, float speed, out float portion) =>
        Maths.LerpUnclamped(from, to, portion = SpeedToPortion(speed, from - to));

    public static bool IsLerpingBySpeed(ref float from, float to, float speed)
    {
        if (Maths.Approximately(from, to))
            return false;

        from = LerpBySpeed(from, to, speed);
        return true;
    }

    /// <summary>Unlike the other forms, this one does not move at a negative speed.</summary>
    public static double LerpBySpeed(double from, double to, double speed)
    {
        IsLerpingBySpeed(ref from, to, speed);
        return from;
    }

    public static bool IsLerpingBySpeed(ref double from, double to, double speed)
    {
        var distance = Math.Abs(to - from);
        if (distance < 10 * double.Epsilon)
            return false;

        // The distance is above zero here, so the division is defined. The speed keeps its sign,
        // so a negative one is clamped to portion 0, yet the method still returns true.
        var portion = VqMath.Clamp01(Time.DeltaTime * speed / distance);
        // Assigns the target itself at the end: rounding in the sum could miss it slightly, and
        // the tiny tolerance above would count that as distance left.
        from = portion == 1 ? to : from + (to - from) * portion;
        return true;
    }

    public static Vector2 LerpBySpeed(Vector2 from, Vector2 to, float speed) => LerpBySpeed(from, to, speed, out _);

    public static Vector2 LerpBySpeed(Vector2 from, Vector2 to, float speed, out float portion) =>
        Vector2.Lerp(from, to, portion = SpeedToPortion(speed, Vector2.Distance(from, to)));

    public static bool IsLerpingBySpeed(ref Vector2 from, Vector2 to, float speed)
    {
        if (from.Approximately(to))
            return false;

        from = LerpBySpeed(from, to, speed);
        return true;
    }

    public static Vector3 LerpBySpeed(Vector3 from, Vector3 to, float speed) => LerpBySpeed(from, to, speed, out _);

    public static Vector3 LerpBySpeed(Vector3 from, Vector3 to, float speed, out float portion) =>
        Vector3.Lerp(from, to, portion = SpeedToPortion(speed, Vector3.Distance(from, to)));

    public static bool IsLerpingBySpeed(ref Vector3 from, Vector3 to, float speed)
    {
        if (from.Approximately(to))
            return false;

        from = LerpBySpeed(from, to, speed);
        return true;
    }

    /// <summary>First turns the vector into the target's direction, then adjusts its length.</summary>
    public static Vector3 LerpBySpeed_DirectionFirst(Vector3 from, Vector3 to, float speed)
    {
        var step = Time.DeltaTime * speed;
        if (Vector3.Distance(from, to) <= step)
            return to;
        // A vector of almost no length has no direction to turn from or to, so the move is a
        // straight one.
        if (from.Length() * to.Length() < 10 * float.Epsilon)
            return LerpBySpeed(from, to, speed);

        // The halfway point has the target's direction and the mean of both lengths: from (2, 0,
        // 0) to (0, 4, 0) it is (0, 3, 0), about 3.61 away. A step of 1 only heads for it; a step
        // of 4 reaches it and spends the other 0.39 on length, giving about (0, 3.39, 0).
        var turned = to.Normalized() * (from.Length() + to.Length()) / 2;
        var turn = Vector3.Distance(from, turned);
        return step > turn ? turned + (to - turned).Normalized() * (step - turn) : from + (turned - from).Normalized() * step;
    }

    public static Vector4 LerpBySpeed(Vector4 from, Vector4 to, float speed) => LerpBySpeed(from, to, speed, out _);

    public static Vector4 LerpBySpeed(Vector4 from, Vector4 to, float speed, out float portion) =>
        Vector4.Lerp(from, to, portion = SpeedToPortion(speed, Vector4.Distance(from, to)));

    public static Quaternion LerpBySpeed(Quaternion from, Quaternion to, float speedInDegrees) =>
        LerpBySpeed(from, to, speedInDegrees, out _);

    public static Quaternion LerpBySpeed(Quaternion from, Quaternion to, float speedInDegrees, out float portion) =>
        Rotations.Lerp(from, to, portion = SpeedToPortion(speedInDegrees, Rotations.Angle(from, to)));

    public static float DistanceRgb(Color col, Color other) => DistanceRgba(col, other, ColorMask.Color);

    /// <summary>Weighted, so that a full change of colour is about as far as a full change of alpha.</summary>
    public static float DistanceRgba(Color col, Color other) => DistanceRgb(col, other) * RgbWeight + MathF.Abs(col.A - other.A);

    /// <summary>The unweighted sum over the masked channels.</summary>
    public static float DistanceRgba(Color col, Color other, ColorMask mask) =>
        Vector4.Dot((col - other).ToVector4().Abs(), mask.ToVector4());

    /// <summary>Alpha moves along, but does not count in the distance.</summary>
    public static Color LerpBySpeed(Color from, Color to, float speed) =>
        Color.LerpUnclamped(from, to, SpeedToPortion(speed, DistanceRgb(from, to)));

    /// <summary>
    /// Alpha is put back after the interpolation and left out of the distance, so a difference in
    /// alpha alone gives portion 1 and changes nothing.
    /// </summary>
    public static Color LerpRgb(Color from, Color to, float speed, out float portion) =>
        Color.LerpUnclamped(from, to, portion = SpeedToPortion(speed, DistanceRgb(from, to))).WithAlpha(from.A);

    public static Color LerpRgba(Color from, Color to, float speed, out float portion) =>
        Color.LerpUnclamped(from, to, portion = SpeedToPortion(speed, DistanceRgba(from, to)));
}
