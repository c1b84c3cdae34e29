using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>Skia's y axis points down, so every y is negated on the way in; pictures and glyphs then stand upright unaided.</summary>
internal static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public static Color32 ToColor32(this SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);
}
