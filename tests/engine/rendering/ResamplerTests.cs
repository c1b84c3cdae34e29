/*
 * Draws a small picture twice over the same gradient, through a canvas and through Resampler
 * straight into the pixels, and lets Compare sum up the differences. TryDraw is tried with turned,
 * scaled and mirrored placements, TryCopy with a move by whole pixels. Two more tests check that
 * nothing changes outside the clip and that a pixel layout it does not handle makes TryDraw return
 * false. The bitmaps, images and pixmaps belong to the test that made them and are disposed there.
 */
using Loftwick.Engine.Rendering;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>A picture sampled straight into the pixels looks as the canvas would draw it.</summary>
public sealed class ResamplerTests
{
    private const int Size = 96;

    // Where a turned outline passes a pixel's centre, rounding may put that pixel on either side.
    private const double MostEdgePixels = 0.02;

    /// <summary>
    /// A row holds the name for the failure message, the turn in degrees, the two scales, the alpha
    /// and the pixel layout.
    /// </summary>
    public static TheoryData<string, float, float, float, byte, SKColorType> Placements => new()
    {
        { "moved only", 0, 1, 1, 255, SKColorType.Rgba8888 },
        { "turned a little", 0.5f, 1, 1, 255, SKColorType.Rgba8888 },
        { "turned and faded", 30, 1, 1, 128, SKColorType.Rgba8888 },
        { "turned and enlarged", 200, 2.7f, 2.7f, 255, SKColorType.Rgba8888 },
        { "shrunk and stretched", -75, 0.4f, 0.9f, 255, SKColorType.Rgba8888 },
        { "mirrored", 10, -1, 1.3f, 255, SKColorType.Rgba8888 },
        { "red and blue the other way round", 45, 1.5f, 1.5f, 200, SKColorType.Bgra8888 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Sampled_pixels_match_the_canvas(string placement, float degrees, float scaleX, float scaleY, byte alpha, SKColorType target)
    {
        using var picture = Picture();
        // Centred on the origin, so the picture turns and scales about its middle. It has the
        // picture's own 60 by 40 size, so at a scale of 1 one pixel of the source covers one of
        // the target.
        var rect = SKRect.Create(-30, -20, 60, 40);
        // A point is scaled first, then turned, then moved to (48.3, 47.8). The fractions put the
        // samples between source pixels, so even the row that is only moved has to interpolate.
        var matrix = SKMatrix.CreateTranslation(Size / 2f + 0.3f, Size / 2f - 0.2f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scaleX, scaleY));
        // Cuts the left, top and right of the bitmap but ends level with its bottom.
        var clip = new SKRectI(4, 8, Size - 10, Size);

        using var expected = Background(target);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        {
            canvas.ClipRect(clip);
            canvas.SetMatrix(matrix);
            canvas.DrawImage(picture, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var actual = Background(target);
        using var source = picture.PeekPixels();
        using var pixels = actual.PeekPixels();
        Assert.True(Resampler.TryDraw(pixels, clip, source, rect, matrix, alpha), placement);

        var (worst, edges) = Compare(expected, actual);
        Assert.True(worst <= 3, $"{placement}: a channel differs by {worst}");
        // At most 0.02 * 96 * 96, so 184 pixels, may fall on the other side of the outline.
        Assert.True(edges <= MostEdgePixels * Size * Size, $"{placement}: {edges} pixels differ by more than the sampling can");
    }

    [Theory]
    [InlineData(255, SKColorType.Rgba8888, false)]
    [InlineData(90, SKColorType.Rgba8888, false)]
    [InlineData(255, SKColorType.Bgra8888, false)]
    [InlineData(90, SKColorType.Bgra8888, false)]
    [InlineData(255, SKColorType.Rgba8888, true)]
    [InlineData(90, SKColorType.Rgba8888, true)]
    [InlineData(255, SKColorType.Bgra8888, true)]
    public void A_copy_matches_the_canvas_and_stays_within_the_clip(byte alpha, SKColorType target, bool isOpaque)
    {
        using var picture = isOpaque ? OpaquePicture() : Picture();
        // The 50 columns run from -7 to 42, so the bitmap cuts off the first seven and the clip
        // the last two: columns 0 to 40 and rows 30 to 69 are drawn.
        var at = new SKPointI(-7, 30);
        var clip = new SKRectI(0, 0, 41, Size);

        using var expected = Background(target);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        {
            canvas.ClipRect(clip);
            // Source and target rectangles have the same size, so this is a plain copy of the
            // picture's left 50 columns without scaling.
            canvas.DrawImage(picture, SKRect.Create(0, 0, 50, 40), SKRect.Create(at.X, at.Y, 50, 40), SKSamplingOptions.Default, paint);
        }

        using var actual = Background(target);
        using var source = picture.PeekPixels();
        using var pixels = actual.PeekPixels();
        Assert.True(Resampler.TryCopy(pixels, clip, source, new SKSizeI(50, 40), at, alpha));

        var (worst, edges) = Compare(expected, actual);
        // A move by whole pixels leaves no doubt about which pixels the outline covers, so unlike
        // the turned placements none may be off.
        Assert.Equal(0, edges);
        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void Nothing_outside_the_clip_or_the_pixels_changes()
    {
        using var picture = Picture();
        using var actual = Background(SKColorType.Rgba8888);
        using var before = actual.Copy();
        using var source = picture.PeekPixels();
        using var pixels = actual.PeekPixels();
        var matrix = SKMatrix.CreateTranslation(-20, 10).PreConcat(SKMatrix.CreateRotationDegrees(20)).PreConcat(SKMatrix.CreateScale(3, 3));

        // The clip starts 50 columns left of the bitmap and ends 50 rows below it, so TryDraw has
        // to cut it to the pixels that exist.
        Assert.True(Resampler.TryDraw(pixels, new SKRectI(-50, 0, 40, Size + 50), source, SKRect.Create(0, 0, 60, 40), matrix, 255));

        var changed = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Column 40 is the first one outside the clip, as the right side is not part of
                // it.
                if (x >= 40)
                    Assert.Equal(before.GetPixel(x, y), actual.GetPixel(x, y));
                else
                    changed += before.GetPixel(x, y) == actual.GetPixel(x, y) ? 0 : 1;
            }
        }

        // The lower bound shows that something was drawn at all; 40 * 96 = 3840 is the number of
        // pixels inside both clip and bitmap.
        Assert.InRange(changed, 100, 40 * Size);
    }

    [Fact]
    public void Pixels_of_another_layout_are_left_to_the_canvas()
    {
        using var picture = Picture();
        using var source = picture.PeekPixels();
        using var other = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgb565, SKAlphaType.Opaque));
        using var pixels = other.PeekPixels();

        // The placement is as plain as can be, so the 16-bit target is the one reason to refuse.
        Assert.False(Resampler.TryDraw(pixels, new SKRectI(0, 0, Size, Size), source, SKRect.Create(0, 0, 60, 40), SKMatrix.Identity, 255));
    }

    /// <summary>Colours that change across the picture, a half-clear band and a clear margin, as the parts of a figure have.</summary>
    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(60, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(2, 2), new SKPoint(58, 38), [SKColors.Crimson, SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Leaves three clear pixels on each side and rounds the corners, so the outline is
        // smoothed against clear pixels.
        canvas.DrawRoundRect(SKRect.Create(3, 3, 54, 34), 8, 8, paint);
        using var band = new SKPaint { Color = SKColors.White.WithAlpha(100) };
        // Covers rows 16 to 21 and gives the inside sharp sides, which show a sample taken from
        // the wrong place more clearly than the gradient does.
        canvas.DrawRect(SKRect.Create(10, 16, 40, 6), band);
        // The snapshot outlives the surface, which is disposed on return; the caller disposes the
        // image.
        return surface.Snapshot();
    }

    /// <summary>The same on a ground of its own, with no clear pixel, as a screen's background has.</summary>
    private static SKImage OpaquePicture()
    {
        // The opaque alpha type marks the image as having no clear pixels, and the ground shows
        // through the picture's clear margin.
        using var surface = SKSurface.Create(new SKImageInfo(60, 40, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.MidnightBlue);
        using var picture = Picture();
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Background(SKColorType type)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, type, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Size, 0), [SKColors.Navy, SKColors.LightGray], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(Size, Size), paint);
        return bitmap;
    }

    /// <summary>The largest difference of a channel among pixels that both drew, and how many pixels only one drew.</summary>
    private static (int Worst, int Edges) Compare(SKBitmap expected, SKBitmap actual)
    {
        var (worst, edges) = (0, 0);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var difference = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                // A difference of 13 counts as a pixel only one of them drew and leaves the worst
                // alone; one of 12 goes into the worst. So the worst returned is never above 12,
                // and a caller has to check both numbers.
                if (difference > 12)
                    edges++;
                else
                    worst = Math.Max(worst, difference);
            }
        }

        return (worst, edges);
    }
}
