using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>Keeps vector art as pixels at the sizes it is shown in, and drops the least recently used beyond a budget.</summary>
internal static class RasterCache
{
    public const long BudgetBytes = 128L << 20;
    private const int LongestSide = 4096;

    // Room for a moving picture to grow before it must be rasterised again.
    private const float Headroom = 1.25f;

    private static readonly LinkedList<Raster> ByUse = [];

    public static long Bytes { get; private set; }

    public static int RasterisedCount { get; private set; }

    /// <summary>A still picture gets its exact size; a moving one makes do with any that is somewhat larger.</summary>
    public static Raster Get(VectorArt art, int width, int height, bool exact)
    {
        width = Math.Clamp(width, 1, LongestSide);
        height = Math.Clamp(height, 1, LongestSide);
        Raster? best = null;
        foreach (var raster in art.Rasters)
        {
            var fits = exact
                ? raster.Width == width && raster.Height == height
                : Covers(raster.Width, width) && Covers(raster.Height, height);
            if (fits && (best is null || raster.Width < best.Width))
                best = raster;
        }

        if (best is null)
            return exact ? Add(art, width, height) : Add(art, (int)(width * Headroom), (int)(height * Headroom));

        ByUse.Remove(best.Place);
        ByUse.AddLast(best.Place);
        return best;
    }

    private static bool Covers(int have, int need) => have >= need * 0.9f && have <= need * 2;

    private static Raster Add(VectorArt art, int width, int height)
    {
        var raster = new Raster(art, width, height);
        RasterisedCount++;
        Bytes += raster.Bytes;
        while (Bytes > BudgetBytes && ByUse.First?.Value is { } oldest)
        {
            ByUse.RemoveFirst();
            oldest.Art.Rasters.Remove(oldest);
            oldest.Release();
        }

        art.Rasters.Add(raster);
        ByUse.AddLast(raster.Place);
        return raster;
    }

    internal sealed class Raster
    {
        private (SKColorFilter Filter, SKImage Image)? _recoloured;

        public Raster(VectorArt art, int width, int height)
        {
            Art = art;
            Width = width;
            Height = height;
            Image = art.Rasterise(width, height);
            Place = new LinkedListNode<Raster>(this);
        }

        public VectorArt Art { get; }

        public int Width { get; }

        public int Height { get; }

        public SKImage Image { get; }

        public LinkedListNode<Raster> Place { get; }

        public long Bytes => 4L * Width * Height;

        /// <summary>The picture through a colour filter. The last one asked for is kept.</summary>
        public SKImage Recoloured(SKColorFilter filter)
        {
            if (_recoloured is { } kept && ReferenceEquals(kept.Filter, filter))
                return kept.Image;

            DropRecoloured();
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
            _recoloured = (filter, surface.Snapshot());
            RasterCache.Bytes += Bytes;
            return _recoloured.Value.Image;
        }

        public void Release()
        {
            DropRecoloured();
            Image.Dispose();
            RasterCache.Bytes -= Bytes;
        }

        private void DropRecoloured()
        {
            if (_recoloured is not { } kept)
                return;

            kept.Image.Dispose();
            _recoloured = null;
            RasterCache.Bytes -= Bytes;
        }
    }
}
