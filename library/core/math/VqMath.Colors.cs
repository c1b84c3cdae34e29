namespace Loftwick.Library;

public static partial class VqMath
{
    private const string UnknownChannel = "Unknown channel";

    public static string ToText(this ColorMask mask) => mask switch
    {
        ColorMask.R or ColorMask.G or ColorMask.B or ColorMask.A => mask.ToColorChannel().ToText(),
        ColorMask.Color => "RGB",
        ColorMask.All => "All",
        _ => UnknownChannel,
    };

    public static string ToText(this ColorChanel chanel) => chanel switch
    {
        ColorChanel.R => "Red",
        ColorChanel.G => "Green",
        ColorChanel.B => "Blue",
        ColorChanel.A => "Alpha",
        _ => UnknownChannel,
    };

    public static float GetValueFrom(this ColorChanel chanel, Color color) => chanel switch
    {
        ColorChanel.R => color.R,
        ColorChanel.G => color.G,
        ColorChanel.B => color.B,
        _ => color.A,
    };

    public static void SetValueOn(this ColorChanel chanel, ref Color color, float value) => color = chanel switch
    {
        ColorChanel.R => color with { R = value },
        ColorChanel.G => color with { G = value },
        ColorChanel.B => color with { B = value },
        ColorChanel.A => color with { A = value },
        _ => color,
    };

    public static void SetValuesOn(this ColorMask mask, ref Color target, Color source) =>
        target = Color.FromVector4(mask.Select(source.ToVector4(), target.ToVector4()));

    public static void SetValuesOn(this ColorMask mask, ref Color target, Color source, float alpha) =>
        mask.SetValuesOn(ref target, source * alpha + target * (1 - alpha));

    public static void SetValuesOn(this ColorMask mask, ref Vector4 target, Color source) =>
        target = mask.Select(source.ToVector4(), target);

    public static Vector4 ToVector4(this ColorMask mask) => mask.Select(Vector4.One, Vector4.Zero);

    /// <summary>The channel of a red, green or blue mask. Every other mask gives alpha.</summary>
    public static ColorChanel ToColorChannel(this ColorMask mask) => mask switch
    {
        ColorMask.R => ColorChanel.R,
        ColorMask.G => ColorChanel.G,
        ColorMask.B => ColorChanel.B,
        _ => ColorChanel.A,
    };

    public static bool HasFlag(ColorMask mask, int flag) => ((int)mask & (1 << flag)) != 0;

    /// <summary>Whether the masks share any channel, where <see cref="Enum.HasFlag"/> asks for all of them.</summary>
    public static bool HasFlag(ColorMask mask, ColorMask flag) => (mask & flag) != 0;

    private static Vector4 Select(this ColorMask mask, Vector4 masked, Vector4 other) => new(
        HasFlag(mask, ColorMask.R) ? masked.X : other.X,
        HasFlag(mask, ColorMask.G) ? masked.Y : other.Y,
        HasFlag(mask, ColorMask.B) ? masked.Z : other.Z,
        HasFlag(mask, ColorMask.A) ? masked.W : other.W);
}
