namespace Loftwick.Game.Framework;

/// <summary>Colours as rich text wants them.</summary>
public static class ColorExtensions
{
    /// <summary>"#RRGGBBAA".</summary>
    public static string ToColorString(this Color color) => $"{color.ToHex()}{Maths.RoundToInt(Maths.Clamp01(color.A) * 255):X2}";
}
