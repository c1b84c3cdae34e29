using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>
/// Fills a convex polygon in one colour straight into raster pixels. A pixel is covered by how far its centre lies inside each edge,
/// measured across the pixel, so that an edge is smoothed over the pixels it passes through; where edges meet, the shares are combined
/// as the corner's sharpness asks (<see cref="BlendRun"/>). The canvas does the same at a fifth more, which shapes as large as the screen
/// pay in every frame.
/// </summary>
/// <remarks>The pixels hold premultiplied 8-bit channels with alpha last; red and blue may lie either way round.</remarks>
internal static unsafe class PolygonFill
{
    // A triangle clipped by the four sides of a rectangle has seven corners.
    private const int MostCorners = 16;

    // Turns smaller than this, in square pixels, are taken for straight edges.
    private const float Straight = 1e-3f;

    // Edges that change their measure less than this along a row are taken as level.
    private const float Level = 1e-6f;

    // Rows, up and down, that a hair-thin corner may reach: its pixels are then bounded by the polygon's reach in every row there.
    private const float MostReach = 4096;

    /// <summary>Returns false, having drawn nothing, for a polygon that is not convex or not finite, or pixels of another layout.</summary>
    /// <param name="polygon">The corners in the target's pixels, in either order round.</param>
    /// <param name="clip">The target pixels that may change.</param>
    public static bool TryFill(SKPixmap target, SKRectI clip, ReadOnlySpan<SKPoint> polygon, SKColor color)
    {
        if (target.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) || target.AlphaType == SKAlphaType.Unpremul ||
            polygon.Length > MostCorners)
            return false;

        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        Span<Edge> edges = stackalloc Edge[polygon.Length];
        if (!TryFindEdges(polygon, clip, edges, out var count, out var area))
            return false;

        if (area < Straight || color.Alpha == 0 || clip.IsEmpty)
            return true;

        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
            (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));

        Span<Side> sides = stackalloc Side[polygon.Length];
        Span<(float Top, float Bottom)> nearCorners = stackalloc (float, float)[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (before, corner, after) = (polygon[(i + polygon.Length - 1) % polygon.Length], polygon[i], polygon[(i + 1) % polygon.Length]);
            sides[i] = Side.Between(corner, after);
            var reach = CornerReach(before - corner, after - corner);
            nearCorners[i] = (corner.Y - reach, corner.Y + reach);
        }

        var shape = new Shape(sides, nearCorners, edges[..count], stackalloc float[count], stackalloc (float, float, float)[count]);
        var fill = Premultiplied(color, target.ColorType);
        var rows = (byte*)target.GetPixels();
        var rowBytes = target.RowBytes;
        var firstRow = Math.Max(clip.Top, (int)MathF.Floor(top - 1));
        var endRow = Math.Min(clip.Bottom, (int)MathF.Ceiling(bottom + 1));
        for (var y = firstRow; y < endRow; y++)
            FillRow((uint*)(rows + ((long)y * rowBytes)), y, clip.Left, clip.Right, shape, fill);

        return true;
    }

    /// <summary>
    /// How far from a corner, up or down, the pixels crossed by the lines of its two edges may lie beyond the polygon: the sharper the
    /// corner, the further. Elsewhere a pixel that an edge's line crosses is one that the edge crosses.
    /// </summary>
    private static float CornerReach(SKPoint back, SKPoint ahead)
    {
        // Beside a corner doubled by rounding, the true corner's angle is unknown.
        var lengths = back.Length * ahead.Length;
        if (lengths < Straight)
            return MostReach;

        var cosine = Math.Clamp(((back.X * ahead.X) + (back.Y * ahead.Y)) / lengths, -1, 1);
        var halfSine = MathF.Sqrt((1 - cosine) / 2);
        return 2 + (halfSine < Straight ? MostReach : MathF.Min(MostReach, MathF.Sqrt(2) / 2 / halfSine));
    }

    /// <summary>
    /// The edges, measured inward, and false if the polygon turns both ways. Those that lie on a side of the clip are left out: no pixel
    /// within the clip has its centre less than half a pixel inside them.
    /// </summary>
    private static bool TryFindEdges(ReadOnlySpan<SKPoint> polygon, SKRectI clip, Span<Edge> edges, out int count, out float area)
    {
        count = 0;
        area = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            area += (from.X * to.Y) - (to.X * from.Y);
        }

        // A corner that is not a number, or lies too far off, is left to the canvas.
        if (!float.IsFinite(area))
            return false;

        var turn = MathF.Sign(area);
        area = MathF.Abs(area) / 2;
        if (area < Straight)
            return true;

        SKPoint? first = null, previous = null;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var along = to - from;
            if (along.LengthSquared < Straight * Straight)
                continue;

            if (previous is { } before && turn * ((before.X * along.Y) - (before.Y * along.X)) < -Straight)
                return false;

            (first, previous) = (first ?? along, along);

            // The inward normal, scaled so that a step of one pixel across the edge changes the measure by one.
            var (a, b) = (-along.Y * turn, along.X * turn);
            if (LiesOnSide(from, to, a, b, clip))
                continue;

            var scale = 1 / (MathF.Abs(a) + MathF.Abs(b));
            var (across, down) = (a * scale, b * scale);
            var perAcross = MathF.Abs(across) < Level ? 0 : 1 / across;
            edges[count++] = new Edge(across, down, -((a * from.X) + (b * from.Y)) * scale, perAcross, MathF.Sqrt((across * across) + (down * down)));
        }

        // The last edge turns into the first as well.
        return first is not { } start || previous is not { } end || turn * ((end.X * start.Y) - (end.Y * start.X)) >= -Straight;
    }

    // Only a side with the polygon on the clip's inner side: one lying outside against it bounds the polygon away from the clip.
    private static bool LiesOnSide(SKPoint from, SKPoint to, float a, float b, SKRectI clip) =>
        (from.X == to.X && ((a > 0 && from.X == clip.Left) || (a < 0 && from.X == clip.Right))) ||
        (from.Y == to.Y && ((b > 0 && from.Y == clip.Top) || (b < 0 && from.Y == clip.Bottom)));

    private static void FillRow(uint* row, int y, int left, int right, in Shape shape, uint fill)
    {
        // No pixel beyond the polygon's own reach in the row is touched, however near the edges' lines pass by a corner.
        if (shape.IsNearCorner(y))
        {
            var (reachFrom, reachTo) = (float.MaxValue, float.MinValue);
            foreach (var side in shape.Sides)
                side.Widen(y, ref reachFrom, ref reachTo);

            if (reachFrom >= reachTo)
                return;

            (left, right) = (Math.Max(left, (int)MathF.Floor(reachFrom)), Math.Min(right, (int)MathF.Ceiling(reachTo)));
        }

        // Along the row each edge's measure is A x + K; a pixel is touched where all exceed -1/2, and covered where all reach 1/2.
        var centre = y + 0.5f;
        var (touchedFrom, touchedTo, coveredFrom, coveredTo) = ((float)left, (float)right, (float)left, (float)right);
        for (var i = 0; i < shape.Edges.Length; i++)
        {
            var edge = shape.Edges[i];
            var k = shape.Offsets[i] = (edge.A * 0.5f) + (edge.B * centre) + edge.C;
            if (edge.PerA == 0)
            {
                if (k <= -0.5f)
                    return;

                // No pixel of the row is covered; coveredFrom may be a whole pixel, which a closed range equal at both ends holds.
                if (k < 0.5f)
                    coveredTo = float.MinValue;

                continue;
            }

            var (touched, covered) = ((-0.5f - k) * edge.PerA, (0.5f - k) * edge.PerA);
            if (edge.A > 0)
                (touchedFrom, coveredFrom) = (MathF.Max(touchedFrom, touched), MathF.Max(coveredFrom, covered));
            else
                (touchedTo, coveredTo) = (MathF.Min(touchedTo, touched), MathF.Min(coveredTo, covered));
        }

        var first = Math.Max(left, (int)MathF.Floor(touchedFrom));
        var end = Math.Min(right, (int)MathF.Ceiling(touchedTo) + 1);
        if (first >= end)
            return;

        var innerFirst = Math.Clamp((int)MathF.Ceiling(coveredFrom), first, end);
        var innerEnd = Math.Clamp((int)MathF.Floor(coveredTo) + 1, innerFirst, end);
        if (coveredTo < coveredFrom)
            (innerFirst, innerEnd) = (end, end);

        BlendRun(row, first, innerFirst, NearEdges(first, innerFirst, shape), fill);
        BlendRun(row, innerFirst, innerEnd, [], fill);
        BlendRun(row, innerEnd, end, NearEdges(innerEnd, end, shape), fill);
    }

    /// <summary>
    /// The edges that pass within a pixel of the run, with their K, and so can take from its cover: mostly one. Each has the cosine of
    /// the turn from the one before it, or 0 where the turn is a right angle or sharper.
    /// </summary>
    private static ReadOnlySpan<(float A, float K, float Blunt)> NearEdges(int from, int end, in Shape shape)
    {
        var count = 0;
        var before = default(Edge);
        for (var i = 0; from < end && i < shape.Edges.Length; i++)
        {
            var edge = shape.Edges[i];
            var (a, k) = (edge.A, shape.Offsets[i] + 0.5f);
            if (MathF.Min((a * from) + k, (a * (end - 1)) + k) < 1)
            {
                // Before the first, the turn is 0.
                var turn = (edge.A * before.A) + (edge.B * before.B);
                var blunt = turn <= 0 ? 0 : MathF.Min(1, turn / (edge.Length * before.Length));
                shape.Near[count++] = (a, k, blunt);
                before = edge;
            }
        }

        return shape.Near[..count];
    }

    /// <summary>
    /// Blends the colour over the pixels from..end, each by how much of it lies inside the near edges. Near a sharp corner the product
    /// of the edges' shares falls away as the covered area does; the least share alone would not. Near a blunt one the product would
    /// take from the pixel twice what one straight edge takes, so it gives way to the least share as the corner straightens.
    /// </summary>
    private static void BlendRun(uint* row, int from, int end, ReadOnlySpan<(float A, float K, float Blunt)> near, uint fill)
    {
        if (!Avx2.IsSupported)
        {
            for (var x = from; x < end; x++)
                row[x] = Blend(fill, Coverage(x, near), row[x]);

            return;
        }

        var evenBytes = Vector256.Create(0x00FF00FFu);
        var (redBlue, greenAlpha) = (Vector256.Create(fill & 0x00FF00FFu), Vector256.Create((fill >> 8) & 0x00FF00FFu));
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        for (var x = from; x < end; x += 8)
        {
            // The last pixels of the run, fewer than eight, are read and written through a mask.
            var isWhole = end - x >= 8;
            var mask = isWhole ? Vector256<uint>.AllBitsSet : Vector256.LessThan(lanes, Vector256.Create(end - x)).AsUInt32();
            var under = isWhole ? Vector256.Load(row + x) : Avx2.MaskLoad(row + x, mask);
            var (lower, upper) = (redBlue, greenAlpha);
            if (!near.IsEmpty)
            {
                var share = Vector256<float>.One;
                var centres = Vector256.ConvertToSingle(lanes + Vector256.Create(x));
                foreach (var (a, k, blunt) in near)
                {
                    var edgeShare = Vector256.Min(Vector256.Max((centres * a) + Vector256.Create(k), Vector256<float>.Zero), Vector256<float>.One);
                    var product = share * edgeShare;
                    share = product + ((Vector256.Min(share, edgeShare) - product) * Vector256.Create(blunt));
                }

                var coverage = Vector256.ConvertToInt32((share * 256) + Vector256.Create(0.5f)).AsUInt32();
                lower = Vector256.ShiftRightLogical((lower * coverage) + Vector256.Create(0x0080_0080u), 8) & evenBytes;
                upper = Vector256.ShiftRightLogical((upper * coverage) + Vector256.Create(0x0080_0080u), 8) & evenBytes;
            }

            var blended = Resampler.OverInLanes(lower, upper, under);
            if (isWhole)
                blended.Store(row + x);
            else
                Avx2.MaskStore(row + x, mask, blended);
        }
    }

    private static uint Coverage(int x, ReadOnlySpan<(float A, float K, float Blunt)> near)
    {
        var share = 1f;
        foreach (var (a, k, blunt) in near)
        {
            var edgeShare = Math.Clamp((a * x) + k, 0, 1);
            var product = share * edgeShare;
            share = product + ((MathF.Min(share, edgeShare) - product) * blunt);
        }

        return (uint)((share * 256) + 0.5f);
    }

    /// <summary>The colour, covering <paramref name="coverage"/>/256 of the pixel, over it; two channels at once, each in its own 16 bits.</summary>
    private static uint Blend(uint fill, uint coverage, uint under)
    {
        var (lower, upper) = (fill & 0x00FF00FFu, (fill >> 8) & 0x00FF00FFu);
        if (coverage < 256)
            (lower, upper) = (Scaled(lower, coverage), Scaled(upper, coverage));

        var through = 255 - (upper >> 16);
        lower += Faded(under & 0x00FF00FFu, through);
        upper += Faded((under >> 8) & 0x00FF00FFu, through);
        return lower | (upper << 8);
    }

    /// <summary>The two channels, 16 bits apart, each times <paramref name="coverage"/>/256, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scaled(uint pair, uint coverage) => (((pair * coverage) + 0x0080_0080u) >> 8) & 0x00FF_00FFu;

    /// <summary>The two channels, 16 bits apart, each times <paramref name="scale"/>/255, rounded; or one channel alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Faded(uint pair, uint scale)
    {
        var product = (pair * scale) + 0x0080_0080u;
        return ((product + ((product >> 8) & 0x00FF_00FFu)) >> 8) & 0x00FF_00FFu;
    }

    private static uint Premultiplied(SKColor color, SKColorType order)
    {
        uint Channel(byte value) => Faded(value, color.Alpha);
        var (red, green, blue) = (Channel(color.Red), Channel(color.Green), Channel(color.Blue));
        var (low, high) = order == SKColorType.Bgra8888 ? (blue, red) : (red, blue);
        return ((uint)color.Alpha << 24) | (high << 16) | (green << 8) | low;
    }

    /// <summary>
    /// A measure of how far inside the edge a point lies, in pixels across it: A x + B y + C; with 1/A, or 0 for a level edge, and the
    /// length of (A, B).
    /// </summary>
    private readonly record struct Edge(float A, float B, float C, float PerA, float Length);

    /// <summary>A side of the polygon from its top end down.</summary>
    private readonly record struct Side(float Top, float Bottom, float X, float OtherX, float Slope)
    {
        public static Side Between(SKPoint from, SKPoint to)
        {
            if (from.Y > to.Y)
                (from, to) = (to, from);

            var slope = to.Y > from.Y ? (to.X - from.X) / (to.Y - from.Y) : 0;
            return new Side(from.Y, to.Y, from.X, to.X, slope);
        }

        /// <summary>Widens the reach to where the side lies between the top and the bottom of the row.</summary>
        public void Widen(int y, ref float from, ref float to)
        {
            var (top, bottom) = (MathF.Max(Top, y), MathF.Min(Bottom, y + 1));
            if (top > bottom)
                return;

            var (a, b) = Slope == 0 ? (X, OtherX) : (X + ((top - Top) * Slope), X + ((bottom - Top) * Slope));
            (from, to) = (MathF.Min(from, MathF.Min(a, b)), MathF.Max(to, MathF.Max(a, b)));
        }
    }

    /// <summary>The polygon, with room for the measures of one row.</summary>
    private readonly ref struct Shape(
        Span<Side> sides, Span<(float Top, float Bottom)> nearCorners, Span<Edge> edges, Span<float> offsets, Span<(float A, float K, float Blunt)> near)
    {
        private readonly ReadOnlySpan<(float Top, float Bottom)> _nearCorners = nearCorners;

        public ReadOnlySpan<Side> Sides { get; } = sides;

        public ReadOnlySpan<Edge> Edges { get; } = edges;

        /// <summary>Each edge's K in the row.</summary>
        public Span<float> Offsets { get; } = offsets;

        /// <summary>The edges that pass near a run of pixels, with their K.</summary>
        public Span<(float A, float K, float Blunt)> Near { get; } = near;

        /// <summary>Whether the row lies within the reach of a corner.</summary>
        public bool IsNearCorner(int y)
        {
            foreach (var (top, bottom) in _nearCorners)
            {
                if (y + 1 >= top && y <= bottom)
                    return true;
            }

            return false;
        }
    }
}
