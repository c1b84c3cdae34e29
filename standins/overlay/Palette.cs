/*
 * Keeps the colours of the sheets in one place, as plain colours for text, bars and flat plates,
 * and as tones for raised cards and buttons. A plate that should match a tone takes its Face
 * alone.
 */
namespace Loftwick.StandIns;

/// <summary>The colours of the sheets that the stand-ins draw.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex("#2B2350");
    public static readonly Color SoftInk = Color.Hex("#6F6896");
    public static readonly Color Bar = Color.Hex("#3A2E6E");
    public static readonly Color Paper = Color.Hex("#EFEAFB");
    public static readonly Color Warm = Color.Hex("#FFF7EC");

    /// <summary>
    /// Face comes first, then the darker edge that shows beneath it.
    /// </summary>
    public static readonly Tone Card = new("#FFFFFF", "#D9D3EC");
    public static readonly Tone Green = new("#34C468", "#1C9147");
    public static readonly Tone Red = new("#FF5470", "#CF2A4A");
    public static readonly Tone Yellow = new("#FFC233", "#D98600");
    public static readonly Tone Blue = new("#3FA9F5", "#1F78C4");
    public static readonly Tone Violet = new("#C65CF5", "#8E2FC2");
    public static readonly Tone Teal = new("#2CCBB8", "#128C8A");
}
