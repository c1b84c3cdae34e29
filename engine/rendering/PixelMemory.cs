using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>
/// Where pictures get their pixels. A picture whose pixels the system cannot give, as when the process may use little address
/// space, is reported once by name and not drawn; it is tried again the next time it shows.
/// </summary>
internal static class PixelMemory
{
    private static readonly HashSet<string> Refused = [];

    static PixelMemory() => RunState.OnReset(() =>
    {
        Refused.Clear();
        HasNoMemoryFor = null;
    });

    /// <summary>Lets a test find no memory for the pictures of the names it picks.</summary>
    internal static Func<string, bool>? HasNoMemoryFor { get; set; }

    /// <summary>A surface in memory, or on the GPU of <paramref name="gpu"/>; null if its pixels cannot be had.</summary>
    public static SKSurface? Surface(SKImageInfo info, string name, GRRecordingContext? gpu = null) =>
        (IsShort(name) ? null : gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info)) ?? Refuse<SKSurface>(info, name);

    /// <summary>A bitmap with its pixels, or null if they cannot be had.</summary>
    public static SKBitmap? Bitmap(SKImageInfo info, string name)
    {
        var bitmap = new SKBitmap();
        if (!IsShort(name) && bitmap.TryAllocPixels(info))
            return bitmap;

        bitmap.Dispose();
        return Refuse<SKBitmap>(info, name);
    }

    /// <summary>A picture of its own with a copy of the bitmap's pixels, or null if they cannot be had.</summary>
    public static SKImage? Copy(SKBitmap bitmap, string name) =>
        (IsShort(name) ? null : SKImage.FromBitmap(bitmap)) ?? Refuse<SKImage>(bitmap.Info, name);

    /// <summary>Reports a picture whose pixels could not be had, the first time for each name, and gives null.</summary>
    public static T? Refuse<T>(SKImageInfo info, string name)
        where T : class
    {
        if (Refused.Add(name))
            Log.Error($"There is no memory for the {info.Width}x{info.Height} pixels of the picture {name}, which is not drawn.");

        return null;
    }

    private static bool IsShort(string name) => HasNoMemoryFor?.Invoke(name) == true;
}
