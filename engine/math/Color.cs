using System.Globalization;

namespace Loftwick.Engine;

/// <summary>An sRGB colour with straight alpha, each channel normally in 0..1.</summary>
[Serializable]
public record struct Color
{
    private const float EqualSquaredDistance = 9.9999994E-11f;

    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f) => (R, G, B, A) = (r, g, b, a);

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => default;
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);

    /// <summary>The colour in linear light; alpha is kept.</summary>
    public readonly Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        if (digits.Length == 6)
            value = value << 8 | 0xFF;

        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => FromVector4(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => FromVector4(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => FromVector4(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => FromVector4(color.ToVector4() * factor);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Equal when the squares of the channels' differences add up to less than the float just below 1E-10.</summary>
    public readonly bool Approximately(Color other) => Vector4.DistanceSquared(ToVector4(), other.ToVector4()) < EqualSquaredDistance;

    /// <summary>"#RRGGBB", as rich text takes it.</summary>
    public readonly string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:0.000}, {G:0.000}, {B:0.000}, {A:0.000})");

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);

    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
