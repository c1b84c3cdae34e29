/*
 * Resizes the static Screen to windows of many sizes and checks the frame it draws in, PixelSize,
 * against the Viewport that the frame fills in the window. One test draws a scene into a surface
 * of the window's size and reads back bars and squares. The last asks a picture for more pixels
 * than can be had and follows the log. The tests that use Screen hold a Stage for as long as they
 * do.
 */
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>However large the window, the frame is drawn in a bounded number of pixels and scaled up into it, bars and all.</summary>
public sealed class ScreenScaleTests
{
    private static readonly SKColor Letterbox = new(0x17, 0x12, 0x2E);

    /// <summary>
    /// Size alone does not decide: the window 20000 wide is only 900 high, which keeps a frame of
    /// the screen's shape small enough to draw unscaled.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1620, 2880, true)]
    [InlineData(10_000, 10_000, true)]
    [InlineData(20_000, 900, false)]
    public void The_frame_keeps_the_screens_shape_within_its_pixels_whatever_the_window(int width, int height, bool isScaledUp)
    {
        using var stage = new Stage();
        Screen.Resize(new Vector2Int(width, height));

        var frame = Screen.PixelSize;
        Assert.Equal(isScaledUp, Screen.IsScaledUp);
        // Widened to long before multiplying, so a frame that is far too large cannot overflow
        // into the range.
        Assert.InRange((long)frame.X * frame.Y, 1, Screen.MostPixels);
        // Whole pixels cannot hold the ratio exactly, so one percent either way is allowed.
        Assert.InRange(frame.X / (float)frame.Y, Screen.Width / Screen.Height * 0.99f, Screen.Width / Screen.Height * 1.01f);
        Assert.Equal(isScaledUp, Screen.Viewport.Width > frame.X);

        // The pointer is read in the window's pixels, whatever the frame's.
        var viewport = Screen.Viewport;
        // The window counts y downwards and the logical screen upwards, so the viewport's top left
        // is (0, Height).
        Assert.Equal(new Vector2(0, Screen.Height), Screen.ToLogical(new Vector2(viewport.Left, viewport.Top)));
        Assert.Equal(new Vector2(Screen.Width, 0), Screen.ToLogical(new Vector2(viewport.Right, viewport.Bottom)));
    }

    [Fact]
    public void A_frame_scaled_up_shows_the_scene_in_the_window_between_the_bars_and_a_window_made_small_again_lets_its_pictures_go()
    {
        using var stage = new Stage();
        // Logical y goes up, so red lies at the lower left and blue at the upper right, with the
        // other two corners left empty.
        stage.Box(0, 0, 540, 960).Add(new Image { Sprite = Sprite.FromSvg(Square("red")) });
        stage.Box(540, 960, 540, 960).Add(new Image { Sprite = Sprite.FromSvg(Square("blue")) });
        Screen.Resize(new Vector2Int(4000, 4000));
        using var window = SKSurface.Create(new SKImageInfo(4000, 4000))!;

        Screen.Draw(window);

        using var pixels = window.PeekPixels();
        var viewport = Screen.Viewport;
        // Halfway down, columns 10 and 3990 lie in the side bars. The other points stay 20 pixels
        // inside the viewport, clear of edges blurred by the scaling.
        Assert.Equal(
            [Letterbox, Letterbox, SKColors.Red, SKColors.Blue, SKColors.Black],
            [
                pixels.GetPixelColor(10, 2000), pixels.GetPixelColor(3990, 2000),
                pixels.GetPixelColor(viewport.Left + 20, viewport.Bottom - 20), pixels.GetPixelColor(viewport.Right - 20, viewport.Top + 20),
                pixels.GetPixelColor(viewport.Left + 20, viewport.Top + 20),
            ]);
        Assert.True(RasterCache.Bytes > 0);

        // The resize alone must empty both caches, with no further frame drawn.
        Screen.Resize(new Vector2Int(540, 960));
        Assert.Equal(0, RasterCache.Bytes);
        Assert.Equal(0, StillPicture.Bytes);
    }

    [Fact]
    public void A_picture_whose_pixels_cannot_be_had_is_reported_once_by_name_and_left_out()
    {
        // A name of its own keeps a report made for another picture from silencing this one.
        var name = $"vast {Guid.NewGuid()}";
        var art = VectorArt.OfText(Square("red"), name);
        List<string> errors = [];
        void Collect(LogEntry entry) => errors.Add(entry.Message);
        // The log is static, so the handler is taken off again in the finally block, or it would
        // go on collecting from later tests.
        Log.Received += Collect;
        try
        {
            // More than a surface in memory may hold, so refused without trying.
            Assert.Null(art.Rasterise(30_000, 30_000));
            Assert.Null(art.Rasterise(30_000, 30_000));
        }
        finally
        {
            Log.Received -= Collect;
        }

        Assert.Equal([$"There is no memory for the 30000x30000 pixels of the picture {name}, which is not drawn."], errors);
        // The failure belongs to the size and not to the art: a small raster still works
        // afterwards.
        Assert.NotNull(art.Rasterise(20, 20));
    }

    /// <summary>
    /// The id makes each text unique, as art is shared by its text.
    /// </summary>
    private static string Square(string colour) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{colour}"/><!-- {Guid.NewGuid()} --></svg>""";
}
