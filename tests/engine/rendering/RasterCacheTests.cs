/*
 * Asks the cache for more than it may keep and checks what was dropped: rasters by their bytes
 * against BudgetBytes, parsed pictures by their number against MostRecorded. In both tests the art
 * called first is asked for earliest, so it is the one that must go.
 */
using Loftwick.Engine.Rendering;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>The pixels and parsed pictures kept of vector art stay within their bounds, and what was let go draws again the same.</summary>
public sealed class RasterCacheTests
{
    /// <summary>
    /// Modulate multiplies the channels, so a red of 255 comes out as 128.
    /// </summary>
    private static readonly SKColorFilter Dimmed = SKColorFilter.CreateBlendMode(new SKColor(128, 128, 128), SKBlendMode.Modulate);

    [Fact]
    public void Recoloured_copies_count_toward_the_budget_and_a_raster_let_go_takes_its_picture_with_it()
    {
        var first = Art("first");
        RasterCache.Get(first, 1024, 1024, exact: true)!.Recoloured(Dimmed);
        Assert.True(first.IsRecorded);

        for (var i = 0; i < 8; i++)
        {
            RasterCache.Get(Art($"next {i}"), 1024, 1024, exact: true)!.Recoloured(Dimmed);
            Assert.InRange(RasterCache.Bytes, 1, RasterCache.BudgetBytes);
        }

        // Dropping the last raster must also drop the parsed picture, not just the pixels.
        Assert.Empty(first.Rasters);
        Assert.False(first.IsRecorded);
    }

    [Fact]
    public void Only_the_latest_pictures_stay_parsed_and_one_let_go_is_read_again_and_draws_the_same()
    {
        var first = Art("first");
        RasterCache.Get(first, 20, 10, exact: true);
        // With the first art this makes one more than may stay parsed.
        for (var i = 0; i < VectorArt.MostRecorded; i++)
            RasterCache.Get(Art($"next {i}"), 20, 10, exact: true);

        Assert.False(first.IsRecorded);
        Assert.Equal(VectorArt.MostRecorded, VectorArt.RecordedCount);

        // A new size cannot be served from the 20 by 10 raster, so the art has to be parsed again.
        // At twice the size the blue half starts at row 10, between the two rows read here.
        using var pixels = RasterCache.Get(first, 40, 20, exact: true)!.Image.PeekPixels();
        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels.GetPixelColor(20, 5), pixels.GetPixelColor(20, 15)]);
        // Parsing the first art again must have pushed another one out, or the count would be one
        // too high.
        Assert.Equal(VectorArt.MostRecorded, VectorArt.RecordedCount);
    }

    // Each call gives art of its own, since art is shared by its text.
    private static VectorArt Art(string name) => VectorArt.OfText(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <rect width="20" height="5" fill="red"/>
          <rect y="5" width="20" height="5" fill="blue"/>
          <!-- {name} {Guid.NewGuid()} -->
        </svg>
        """,
        name);
}
