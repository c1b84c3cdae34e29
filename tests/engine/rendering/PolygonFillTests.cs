/*
 * Draws one polygon twice over the same gradient, with PolygonFill.TryFill straight into a
 * bitmap's pixels and with an antialiased path on a canvas, then compares the two bitmaps pixel by
 * pixel. Pixels next to a partly covered one get a loose bound, the others may differ by one step
 * at most. A second test holds TryFill to its clip and lists input it must refuse by returning
 * false. Both start from Background, whose gradient shows up a blend with the wrong pixel
 * underneath.
 */
using Loftwick.Engine.Rendering;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>A polygon filled straight into the pixels looks as the canvas would draw it.</summary>
public sealed class PolygonFillTests
{
    private const int Size = 96;

    private static readonly int[] Whole = [0, 0, Size, Size];

    /// <summary>
    /// A row holds the name for the failure message, the corners as a flat run of x, y pairs, the
    /// alpha, the pixel layout, and the clip as left, top, right, bottom.
    /// </summary>
    public static TheoryData<string, float[], byte, SKColorType, int[]> Polygons => new()
    {
        { "a triangle one way round", [10, 12, 80, 20, 30, 85], 255, SKColorType.Rgba8888, Whole },
        { "the same the other way round", [30, 85, 80, 20, 10, 12], 255, SKColorType.Rgba8888, Whole },
        { "a thin ray from a corner", [48.3f, 47.7f, 95, 70, 95, 88], 200, SKColorType.Bgra8888, Whole },
        { "a faint wedge", [48, 48, -5, 90, 20, 95], 72, SKColorType.Rgba8888, Whole },
        { "on whole pixels", [8, 8, 40, 8, 40, 30, 8, 30], 255, SKColorType.Bgra8888, Whole },
        { "seven corners", [20, 0, 60, 0, 96, 30, 96, 60, 60, 96, 10, 96, 0, 40], 160, SKColorType.Rgba8888, Whole },
        { "a level side from a corner on a whole pixel", [10, 30.5f, 60, 30.5f, 60, 70, 10, 70], 255, SKColorType.Rgba8888, Whole },
        { "a side split by a corner in line", [10.5f, 30.5f, 50, 30.5f, 90.5f, 30.5f, 90.5f, 70, 10.5f, 70], 255, SKColorType.Bgra8888, Whole },
        { "reaching past the clip's right side", [30, 10, 90, 20, 60, 80], 255, SKColorType.Rgba8888, [0, 0, 50, Size] },
        { "outside the clip against its side", [50, 10, 90, 10, 90, 40, 50, 40], 255, SKColorType.Bgra8888, [0, 0, 50, Size] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Filled_pixels_match_the_canvas(string polygon, float[] corners, byte alpha, SKColorType target, int[] bounds)
    {
        // Six numbers give three points: the first row becomes (10, 12), (80, 20) and (30, 85).
        var points = Enumerable.Range(0, corners.Length / 2).Select(i => new SKPoint(corners[2 * i], corners[(2 * i) + 1])).ToArray();
        var color = new SKColor(230, 120, 40, alpha);
        var clip = new SKRectI(bounds[0], bounds[1], bounds[2], bounds[3]);

        using var expected = Background(target);
        using (var canvas = new SKCanvas(expected))
        using (var builder = new SKPathBuilder())
        using (var paint = new SKPaint { Color = color, IsAntialias = true })
        {
            canvas.ClipRect(clip);
            builder.MoveTo(points[0]);
            foreach (var point in points.Skip(1))
                builder.LineTo(point);

            // The contour is left open, since filling a path joins its last corner to the first.
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        using var actual = Background(target);
        // The pixmap points into the bitmap's own memory, so what the fill writes is read back
        // through actual without a copy.
        using var pixels = actual.PeekPixels();
        Assert.True(PolygonFill.TryFill(pixels, clip, points, color), polygon);

        // Inside and outside the canvas and the fill agree to the rounding; along an edge the smoothing may differ a little.
        var (worstEdge, worstElsewhere) = (0, 0);
        using var before = Background(target);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var difference = Difference(expected.GetPixel(x, y), actual.GetPixel(x, y));
                // A pixel counts as edge when it or one of its eight neighbours is partly covered.
                // Only the canvas's result is asked, so a wrong fill cannot earn itself the looser
                // bound. Clamping keeps the neighbours of a border pixel inside the bitmap.
                var isEdge = Enumerable.Range(-1, 3).Any(dy => Enumerable.Range(-1, 3).Any(dx =>
                    IsPartlyCovered(expected, before, Math.Clamp(x + dx, 0, Size - 1), Math.Clamp(y + dy, 0, Size - 1), color)));
                if (isEdge)
                    worstEdge = Math.Max(worstEdge, difference);
                else
                    worstElsewhere = Math.Max(worstElsewhere, difference);
            }
        }

        Assert.True(worstElsewhere <= 1, $"{polygon}: a covered or uncovered pixel differs by {worstElsewhere}");
        Assert.True(worstEdge <= 28, $"{polygon}: an edge pixel differs by {worstEdge}");
    }

    [Fact]
    public void Nothing_outside_the_clip_changes_and_a_polygon_that_turns_both_ways_or_is_not_finite_is_left_to_the_canvas()
    {
        using var actual = Background(SKColorType.Rgba8888);
        using var before = actual.Copy();
        using var pixels = actual.PeekPixels();
        var clip = new SKRectI(10, 20, 50, 60);

        // The polygon covers the whole bitmap, so nothing but the clip can keep a pixel as it was.
        Assert.True(PolygonFill.TryFill(pixels, clip, [new(0, 0), new(96, 0), new(96, 96), new(0, 96)], SKColors.Red));
        for (var y = 0; y < Size; y++)
        {
            // Contains leaves out the right and bottom sides: x from 10 to 49 and y from 20 to 59
            // must be pure red, the rest exactly as before.
            for (var x = 0; x < Size; x++)
                Assert.Equal(clip.Contains(x, y) ? SKColors.Red : before.GetPixel(x, y), actual.GetPixel(x, y));
        }

        // The corner at (40, 30) turns the other way from the rest, so the shape is not convex.
        SKPoint[] arrow = [new(10, 10), new(80, 10), new(40, 30), new(80, 80), new(10, 80)];
        Assert.False(PolygonFill.TryFill(pixels, new SKRectI(0, 0, Size, Size), arrow, SKColors.Blue));
        Assert.False(PolygonFill.TryFill(pixels, new SKRectI(0, 0, Size, Size), [new(0, 0), new(float.NaN, 0), new(0, 9)], SKColors.Blue));
        // These coordinates are finite, just under the largest float of about 3.4e38, but a
        // product of two of them overflows to infinity.
        Assert.False(PolygonFill.TryFill(pixels, new SKRectI(0, 0, Size, Size), [new(0, 0), new(3e38f, 0), new(0, 3e38f)], SKColors.Blue));
        using var other = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgb565, SKAlphaType.Opaque));
        using var otherPixels = other.PeekPixels();
        // The triangle itself is plain; the 16-bit layout alone is the reason to refuse.
        Assert.False(PolygonFill.TryFill(otherPixels, new SKRectI(0, 0, Size, Size), [new(0, 0), new(9, 0), new(0, 9)], SKColors.Blue));
    }

    // Neither what lay there nor the colour drawn fully over it.
    private static bool IsPartlyCovered(SKBitmap drawn, SKBitmap before, int x, int y, SKColor color)
    {
        var (pixel, under) = (drawn.GetPixel(x, y), before.GetPixel(x, y));
        // One pixel of the same layout, painted over the old colour by the canvas, gives the fully
        // covered value with the canvas's own blending and rounding, for a translucent colour too.
        using var full = new SKBitmap(1, 1, drawn.ColorType, SKAlphaType.Premul);
        full.SetPixel(0, 0, under);
        using (var canvas = new SKCanvas(full))
        using (var paint = new SKPaint { Color = color })
            canvas.DrawRect(0, 0, 1, 1, paint);

        // A step of one from either reference is put down to rounding, so it does not make a pixel
        // an edge.
        return Difference(pixel, under) > 1 && Difference(pixel, full.GetPixel(0, 0)) > 1;
    }

    private static int Difference(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Background(SKColorType type)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, type, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Size, Size), [SKColors.Navy, SKColors.LightGray], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Size, Size, paint);
        return bitmap;
    }
}
