using System.Collections;

namespace Loftwick.Library;

/// <summary>Scalar, vector, colour-mask and geometry helpers.</summary>
public static partial class VqMath
{
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Maths.Clamp01((x - edge0) / (edge1 - edge0));
        return t * t * (3 - 2 * t);
    }

    public static double Clamp(double value, double min, double max) => value < min ? min : Math.Min(value, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static double Miliseconds_To_Seconds(double value) => value * 0.001;

    public static float Miliseconds_To_Seconds(float value) => value * 0.001f;

    public static double Seconds_To_Miliseconds(double value) => value * 1000;

    public static float Seconds_To_Miliseconds(float value) => value * 1000;

    /// <summary>Brings an index into the collection. False, with the index untouched, when there is nothing to index.</summary>
    public static bool ClampIndexToCount(this ICollection? collection, ref int value, int min = 0)
    {
        if (collection is null || collection.Count == 0)
            return false;

        value = Math.Max(min, Math.Min(value, collection.Count - 1));
        return true;
    }

    public static void Clamp(ref this Vector2Int value, int from, int to) =>
        value = new Vector2Int((int)Clamp(value.X, from, to), (int)Clamp(value.Y, from, to));

    /// <summary>Wraps both components into [0, 1).</summary>
    public static Vector2 To01Space(this Vector2 v) => new((v.X % 1 + 1) % 1, (v.Y % 1 + 1) % 1);

    public static Vector2 Floor(this Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    /// <summary>Rounds each component to the nearest multiple, ties to even.</summary>
    public static Vector3 RoundDiv(this Vector3 v3, int by) => Vector3.Round(v3 / by) * by;

    public static Vector2 Clamp01(this Vector2 v) => Vector2.Clamp(v, Vector2.Zero, Vector2.One);

    public static Vector3 Clamp01(this Vector3 v) => Vector3.Clamp(v, Vector3.Zero, Vector3.One);

    public static Vector4 Clamp01(this Vector4 v) => Vector4.Clamp(v, Vector4.Zero, Vector4.One);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector4 Abs(this Vector4 v) => Vector4.Abs(v);

    /// <summary>Rotates counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => v.Rotate_Radians(degrees * Maths.Deg2Rad);

    public static Vector2 Rotate_Radians(this Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Degrees from +y towards +x, in [0, 360).</summary>
    public static float Angle(this Vector2 vec) => MathF.Atan2(vec.X, vec.Y) * Maths.Rad2Deg + (vec.X < 0 ? 360 : 0);

    public static Vector3 XYZ(this Vector4 v) => new(v.X, v.Y, v.Z);

    public static Vector2 XY(this Vector4 v) => new(v.X, v.Y);

    public static Vector2 ZW(this Vector4 v) => new(v.Z, v.W);

    public static Vector2 XW(this Vector4 v) => new(v.X, v.W);

    public static Vector2 ZY(this Vector4 v) => new(v.Z, v.Y);

    // Not an extension: the engine already offers this one as such.
    public static Vector2 XY(Vector3 v) => v.XY();

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 YX(this Vector3 v) => new(v.Y, v.X);

    public static Vector2 YX(this Vector2 v) => new(v.Y, v.X);

    public static Vector2 X(Vector2 v, float x) => v with { X = x };

    public static Vector2 Y(Vector2 v, float y) => v with { Y = y };

    public static Vector2 ToVector2(this Vector3 v) => v.XY();

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);

    public static Vector4 ToVector4(this Vector2 v, float z = 0, float w = 0) => new(v, z, w);

    public static Vector4 ToVector4(this Vector3 v, float w = 0) => new(v, w);

    public static Vector4 ToVector4(this Vector2 xy, Vector2 zw) => new(xy, zw.X, zw.Y);

    public static Vector4 ToVector4(Color color) => color.ToVector4();

    public static Vector4 ToVector4(this Rect rect, bool useMinMax) => rect.Min.ToVector4(useMinMax ? rect.Max : rect.Size);

    public static Rect ToRect(this Vector4 v, bool usingMinMax) =>
        usingMinMax ? new Rect(v.X, v.Y, v.Z - v.X, v.W - v.Y) : new Rect(v.X, v.Y, v.Z, v.W);
}
