using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Loftwick.Engine.Rendering;

/// <summary>An SVG document, parsed on first use and shared by every sprite made from the same file or text.</summary>
internal sealed class VectorArt
{
    private const int MostShared = 4096;

    // Recorded pictures are needed only to rasterise at a size not yet kept; those of pictures that grow on screen stay among these.
    public const int MostRecorded = 64;
    private static readonly Vector2 FallbackSize = new(100, 100);
    private static readonly Dictionary<string, VectorArt> Shared = [];
    private static readonly LinkedList<VectorArt> RecordedByUse = [];

    private readonly Func<string> _read;
    private readonly string _name;
    private readonly LinkedListNode<VectorArt> _recordedPlace;
    private Vector2? _size;
    private SKPicture? _picture;

    private VectorArt(Func<string> read, string name)
    {
        _read = read;
        _name = name;
        _recordedPlace = new LinkedListNode<VectorArt>(this);
    }

    public static int RecordedCount => RecordedByUse.Count;

    public string Name => _name;

    public Vector2 Size => _size ??= ReadSize();

    public List<RasterCache.Raster> Rasters { get; } = [];

    /// <summary>Whether the picture, at every size kept, hides all that lies behind it.</summary>
    public bool IsOpaque => Rasters.Count > 0 && Rasters.TrueForAll(raster => raster.Image.AlphaType == SKAlphaType.Opaque);

    /// <summary>Whether the recorded picture is held, ready to be rasterised at another size.</summary>
    public bool IsRecorded => _recordedPlace.List is not null;

    public static VectorArt OfFile(string path) =>
        Share($"{path}|{File.GetLastWriteTimeUtc(path).Ticks}", () => SafeFile.ReadText(path, SafeFile.LargestAsset), Path.GetFileName(path));

    public static VectorArt OfText(string svg, string name) => Share(svg, () => svg, name);

    /// <summary>The picture in pixels of this size; null, and reported, if there is no memory for them.</summary>
    public SKImage? Rasterise(int width, int height)
    {
        var layout = new SKImageInfo(width, height);
        using var surface = PixelMemory.Surface(layout, _name);
        if (surface is null)
            return null;

        if (Recorded() is { CullRect.IsEmpty: false } picture)
        {
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        // A backdrop that is known to be opaque is copied to the screen, not blended.
        using var pixels = surface.PeekPixels();
        if (!pixels.ComputeIsOpaque())
            return surface.Snapshot() ?? PixelMemory.Refuse<SKImage>(layout, _name);

        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque) ?? PixelMemory.Refuse<SKImage>(layout, _name);
    }

    /// <summary>Drops a raster the cache has let go, and with the last one the recorded picture: it is read again if shown again.</summary>
    public void Forget(RasterCache.Raster raster)
    {
        Rasters.Remove(raster);
        if (Rasters.Count == 0)
            DropRecorded();
    }

    private static VectorArt Share(string key, Func<string> read, string name)
    {
        if (Shared.TryGetValue(key, out var art))
            return art;

        if (Shared.Count >= MostShared)
            Shared.Clear();

        return Shared[key] = new VectorArt(read, name);
    }

    private static float Number(string text) => float.Parse(text.Replace("px", ""), CultureInfo.InvariantCulture);

    private SKPicture? Recorded()
    {
        if (_recordedPlace.List is not null)
            RecordedByUse.Remove(_recordedPlace);
        else
            _picture = Parse();

        RecordedByUse.AddLast(_recordedPlace);
        while (RecordedByUse.Count > MostRecorded)
            RecordedByUse.First!.Value.DropRecorded();

        return _picture;
    }

    private void DropRecorded()
    {
        if (_recordedPlace.List is not null)
            RecordedByUse.Remove(_recordedPlace);

        _picture?.Dispose();
        _picture = null;
    }

    // Only the recorded picture is kept: the document behind it is many times as large.
    private SKPicture? Parse()
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(_read());
        }
        catch (Exception e) when (e is IOException or XmlException)
        {
            Log.Error($"Cannot draw the picture {_name}: {e.Message}");
        }

        return svg.Picture;
    }

    // Layout asks for sizes far more often than anything is drawn, so only the root element is read.
    private Vector2 ReadSize()
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(_read()), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return box is [_, _, var width, var height]
                ? new Vector2(Number(width), Number(height))
                : new Vector2(Number(reader.GetAttribute("width") ?? ""), Number(reader.GetAttribute("height") ?? ""));
        }
        catch (Exception e) when (e is IOException or XmlException or FormatException)
        {
            Log.Error($"Cannot read the size of the picture {_name}: {e.Message}");
            return FallbackSize;
        }
    }
}
