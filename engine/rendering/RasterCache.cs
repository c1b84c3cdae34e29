using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>Keeps vector art as pixels at the sizes it is shown in, and drops the least recently used beyond a budget.</summary>
internal static class RasterCache
{
    private const int LongestSide = 4096;

    // A busy window draws about three screenfuls of pictures in a frame; the rest keeps those of the windows just left.
    private const int ScreensKept = 8;
    private const long SmallestBudget = 8L << 20;

    // Room for a moving picture to grow before it must be rasterised again.
    private const float Headroom = 1.25f;

    private static readonly LinkedList<Raster> ByUse = [];

    /// <summary>The pixels kept, recoloured copies included.</summary>
    public static long Bytes { get; private set; }

    public static int RasterisedCount { get; private set; }

    /// <summary>In proportion to the window, since a larger one shows the same pictures in more pixels.</summary>
    public static long BudgetBytes => Math.Max(SmallestBudget, ScreensKept * 4L * Screen.PixelSize.X * Screen.PixelSize.Y);

    /// <summary>A still picture gets its exact size; a moving one makes do with any that is somewhat larger. Null if there is no memory for it.</summary>
    public static Raster? Get(VectorArt art, int width, int height, bool exact)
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

        Touch(best);
        return best;
    }

    /// <summary>Lets every raster go: after a change of scale, each picture shows at sizes that none of them has.</summary>
    public static void Clear()
    {
        while (ByUse.First?.Value is { } oldest)
        {
            ByUse.RemoveFirst();
            oldest.Art.Forget(oldest);
            oldest.Release();
        }
    }

    private static bool Covers(int have, int need) => have >= need * 0.9f && have <= need * 2;

    private static Raster? Add(VectorArt art, int width, int height)
    {
        if (art.Rasterise(width, height) is not { } image)
            return null;

        var raster = new Raster(art, width, height, image);
        RasterisedCount++;
        Bytes += raster.Bytes;
        art.Rasters.Add(raster);
        Touch(raster);
        Trim(raster);
        return raster;
    }

    private static void Touch(Raster raster)
    {
        if (raster.Place.List is not null)
            ByUse.Remove(raster.Place);

        ByUse.AddLast(raster.Place);
    }

    // The raster in hand is about to be drawn, so it stays even if it alone is over the budget.
    private static void Trim(Raster inHand)
    {
        while (Bytes > BudgetBytes && ByUse.First?.Value is { } oldest && oldest != inHand)
        {
            ByUse.RemoveFirst();
            oldest.Art.Forget(oldest);
            oldest.Release();
        }
    }

    internal sealed class Raster
    {
        private (SKColorFilter Filter, SKImage Image)? _recoloured;

        public Raster(VectorArt art, int width, int height, SKImage image)
        {
            Art = art;
            Width = width;
            Height = height;
            Image = image;
            Place = new LinkedListNode<Raster>(this);
        }

        public VectorArt Art { get; }

        public int Width { get; }

        public int Height { get; }

        public SKImage Image { get; }

        public LinkedListNode<Raster> Place { get; }

        public long Bytes => 4L * Width * Height;

        /// <summary>The picture through a colour filter. The last one asked for is kept. Null if there is no memory for it.</summary>
        public SKImage? Recoloured(SKColorFilter filter)
        {
            if (_recoloured is { } kept && ReferenceEquals(kept.Filter, filter))
                return kept.Image;

            DropRecoloured();
            var layout = new SKImageInfo(Width, Height);
            using var surface = PixelMemory.Surface(layout, $"{Art.Name} recoloured");
            if (surface is null)
                return null;

            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
            if (surface.Snapshot() is not { } image)
                return PixelMemory.Refuse<SKImage>(layout, $"{Art.Name} recoloured");

            _recoloured = (filter, image);
            RasterCache.Bytes += Bytes;
            Trim(this);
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
