namespace Loftwick.Engine.Rendering;

/// <summary>How a texture declares its pixels. All are held as 8-bit colour; a format without alpha reads back opaque.</summary>
public enum TextureFormat
{
    RGBA32,
    RGB24,
    Alpha8,
    ARGB4444,
    ARGB32,
    BGRA32,
    RGBAHalf,
    RGBAFloat,
    PVRTC_RGBA4,
    RGB565,
}
