namespace Loftwick.Engine;

/// <summary>What draws the frames. Figures that the driver does not report are 0.</summary>
public sealed record GraphicsInfo(string Name, string Api, string Vendor, int MaxTextureSize = 0, int ShaderLevel = 0)
{
    public static GraphicsInfo Software { get; } = new("CPU rasteriser", "Software", "Skia");
}
