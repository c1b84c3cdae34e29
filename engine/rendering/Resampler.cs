using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>
/// Draws a picture turned, scaled and moved straight into raster pixels: each pixel whose centre falls on the picture is sampled between
/// its four nearest source pixels, edges clamped, and blended over what is there. The canvas does the same on the CPU at several times
/// the cost, which a figure of many turning parts pays in every frame.
/// </summary>
/// <remarks>Both sides hold premultiplied 8-bit channels with alpha last; red and blue may lie either way round in each.</remarks>
internal static unsafe class Resampler
{
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;

    /// <summary>Returns false, having drawn nothing, for pixels of another layout.</summary>
    /// <param name="matrix">Takes <paramref name="rect"/>'s space to the target's pixels.</param>
    /// <param name="clip">The target pixels that may change.</param>
    /// <param name="alpha">Multiplies the picture's opacity, from 0 to 255.</param>
    public static bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, SKRect rect, in SKMatrix matrix, byte alpha)
    {
        if (!CanPair(target, source))
            return false;

        if (alpha == 0 || rect.Width <= 0 || rect.Height <= 0 || !matrix.TryInvert(out var inverse))
            return true;

        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        var bounds = SKRectI.Ceiling(matrix.MapRect(rect), outwards: true);
        clip.Intersect(bounds);
        if (clip.IsEmpty)
            return true;

        var picture = new Picture(source, rect, inverse, swapRedBlue: target.ColorType != source.ColorType, alpha);
        var rows = (byte*)target.GetPixels();
        var rowBytes = target.RowBytes;
        for (var y = clip.Top; y < clip.Bottom; y++)
            picture.DrawRow((uint*)(rows + (long)y * rowBytes), y, clip.Left, clip.Right);

        return true;
    }

    /// <summary>
    /// Copies the top left <paramref name="size"/> of the picture unscaled onto the target with its corner on <paramref name="at"/>,
    /// blended over what is there. Returns false, having drawn nothing, for pixels of another layout.
    /// </summary>
    public static bool TryCopy(SKPixmap target, SKRectI clip, SKPixmap source, SKSizeI size, SKPointI at, byte alpha)
    {
        if (!CanPair(target, source))
            return false;

        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        clip.Intersect(SKRectI.Create(at, new SKSizeI(Math.Min(size.Width, source.Width), Math.Min(size.Height, source.Height))));
        if (alpha == 0 || clip.IsEmpty)
            return true;

        var swap = target.ColorType != source.ColorType;
        var rows = (byte*)target.GetPixels();
        var sourceRows = (byte*)source.GetPixels();
        var (rowBytes, sourceRowBytes) = (target.RowBytes, source.RowBytes);

        // An opaque picture at full strength, such as a screen's background, covers what is there: its rows are copied as they are.
        var covers = alpha == 255 && !swap && source.AlphaType == SKAlphaType.Opaque;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var row = (uint*)(rows + ((long)y * rowBytes)) + clip.Left;
            var sourceRow = (uint*)(sourceRows + ((long)(y - at.Y) * sourceRowBytes)) + (clip.Left - at.X);
            if (covers)
                new ReadOnlySpan<uint>(sourceRow, clip.Width).CopyTo(new Span<uint>(row, clip.Width));
            else
                BlendRow(row, sourceRow, clip.Width, alpha + (uint)(alpha >> 7), swap);
        }

        return true;
    }

    private static bool CanPair(SKPixmap target, SKPixmap source) =>
        IsRgbaLike(target.ColorType) && IsRgbaLike(source.ColorType) && target.AlphaType != SKAlphaType.Unpremul && source.AlphaType != SKAlphaType.Unpremul;

    private static bool IsRgbaLike(SKColorType type) => type is SKColorType.Rgba8888 or SKColorType.Bgra8888;

    /// <summary>
    /// Eight pixels at a time where the vectors are wide enough, skipping clear ones and storing opaque ones as they are. Each pixel's
    /// channels are split into its even and its odd bytes, a lane of 16 bits each, so that no lane is shuffled across the vector.
    /// </summary>
    private static void BlendRow(uint* row, uint* source, int count, uint alpha, bool swapRedBlue)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var opaque = Vector256.Create(0xFF000000u);
            var evenBytes = Vector256.Create(0x00FF00FFu);
            var paint = Vector256.Create((ushort)alpha);
            for (; i + 8 <= count; i += 8)
            {
                var pixels = Vector256.Load(source + i);
                if (pixels == Vector256<uint>.Zero)
                    continue;

                if (alpha == 256 && !swapRedBlue && (pixels & opaque) == opaque)
                {
                    pixels.Store(row + i);
                    continue;
                }

                // Blue and red, or red and blue, in one; green and opacity in the other.
                var redBlue = (pixels & evenBytes).AsUInt16();
                var greenAlpha = (Vector256.ShiftRightLogical(pixels, 8) & evenBytes).AsUInt16();
                if (alpha < 256)
                {
                    redBlue = Vector256.ShiftRightLogical((redBlue * paint) + Half256, 8);
                    greenAlpha = Vector256.ShiftRightLogical((greenAlpha * paint) + Half256, 8);
                }

                if (swapRedBlue)
                    redBlue = (Vector256.ShiftRightLogical(redBlue.AsUInt32(), 16) | Vector256.ShiftLeft(redBlue.AsUInt32(), 16)).AsUInt16();

                OverInLanes(redBlue.AsUInt32(), greenAlpha.AsUInt32(), Vector256.Load(row + i)).Store(row + i);
            }
        }

        for (; i < count; i++)
        {
            if (source[i] == 0)
                continue;

            var pixel = Over(Prepared(Widen(source[i]), alpha, swapRedBlue), Widen(row[i]));
            row[i] = Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
        }
    }

    /// <summary>A pixel faded by the paint's alpha and put in the target's order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Prepared(Vector128<ushort> pixel, uint alpha, bool swapRedBlue)
    {
        if (alpha < 256)
            pixel = Vector128.ShiftRightLogical((pixel * (ushort)alpha) + Half16, 8);

        return swapRedBlue ? Vector128.Shuffle(pixel, Vector128.Create((ushort)2, 1, 0, 3, 6, 5, 4, 7)) : pixel;
    }

    /// <summary>A premultiplied pixel over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Over(Vector128<ushort> above, Vector128<ushort> under) =>
        above + Faded(under, (ushort)(255 - above.GetElement(3)));

    /// <summary>Four pixels faded by the paint's alpha and put in the target's order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Prepared(Vector256<ushort> pixels, uint alpha, bool swapRedBlue)
    {
        if (alpha < 256)
            pixels = Vector256.ShiftRightLogical((pixels * (ushort)alpha) + Half256, 8);

        return swapRedBlue ? Vector256.Shuffle(pixels, SwappedRedBlue) : pixels;
    }

    /// <summary>Four premultiplied pixels over four others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Over(Vector256<ushort> above, Vector256<ushort> under)
    {
        var through = Vector256.Create((ushort)255) - Vector256.Shuffle(above, FourOpacities);
        return above + Faded(under, through);
    }

    private static readonly Vector128<ushort> Half16 = Vector128.Create((ushort)128);
    private static readonly Vector256<ushort> Half256 = Vector256.Create((ushort)128);
    private static readonly Vector256<ushort> SwappedRedBlue = Vector256.Create((ushort)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);
    private static readonly Vector256<ushort> FourOpacities = Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);

    /// <summary>The bytes of one or two pixels, a lane of 16 bits each, which products of two bytes never overflow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());

    /// <summary>The bytes of two pairs of pixels, each pair in its own half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Widen(Vector128<ulong> pairs) => Vector256.WidenLower(pairs.AsByte().ToVector256Unsafe());

    /// <summary>
    /// Eight premultiplied pixels, given as their even bytes and their odd bytes, a lane of 16 bits each (opacity in the upper lane of
    /// the odd ones), over eight others.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<uint> OverInLanes(Vector256<uint> evenBytes, Vector256<uint> oddBytes, Vector256<uint> under)
    {
        var mask = Vector256.Create(0x00FF00FFu);
        var through = Vector256.Create(255u) - Vector256.ShiftRightLogical(oddBytes, 16);
        through |= Vector256.ShiftLeft(through, 16);
        evenBytes += Faded((under & mask).AsUInt16(), through.AsUInt16()).AsUInt32();
        oddBytes += Faded((Vector256.ShiftRightLogical(under, 8) & mask).AsUInt16(), through.AsUInt16()).AsUInt32();
        return evenBytes | Vector256.ShiftLeft(oddBytes, 8);
    }

    /// <summary>Each lane times the lane of <paramref name="scales"/>/255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Faded(Vector256<ushort> lanes, Vector256<ushort> scales)
    {
        var product = (lanes * scales) + Half256;
        return Vector256.ShiftRightLogical(product + Vector256.ShiftRightLogical(product, 8), 8);
    }

    /// <summary>Each channel times <paramref name="scale"/>/255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Faded(Vector128<ushort> channels, ushort scale)
    {
        var product = (channels * scale) + Half16;
        return Vector128.ShiftRightLogical(product + Vector128.ShiftRightLogical(product, 8), 8);
    }

    private readonly struct Picture
    {
        private readonly uint* _pixels;
        private readonly int _stride;
        private readonly int _lastX;
        private readonly int _lastY;
        private readonly uint _alpha;
        private readonly bool _swapRedBlue;

        // Where a target pixel's centre falls among the source pixels, and how far that moves a pixel to the right or down.
        private readonly double _uPerX, _uPerY, _u0, _vPerX, _vPerY, _v0;
        private readonly double _width, _height;

        public Picture(SKPixmap source, SKRect rect, in SKMatrix inverse, bool swapRedBlue, byte alpha)
        {
            _pixels = (uint*)source.GetPixels();
            _stride = source.RowBytes / 4;
            (_width, _height) = (source.Width, source.Height);
            (_lastX, _lastY) = (source.Width - 1, source.Height - 1);
            _alpha = alpha + (uint)(alpha >> 7);
            _swapRedBlue = swapRedBlue;

            var (sx, sy) = (_width / rect.Width, _height / rect.Height);
            _uPerX = inverse.ScaleX * sx;
            _uPerY = inverse.SkewX * sx;
            _u0 = (inverse.TransX - rect.Left) * sx;
            _vPerX = inverse.SkewY * sy;
            _vPerY = inverse.ScaleY * sy;
            _v0 = (inverse.TransY - rect.Top) * sy;
        }

        public void DrawRow(uint* row, int y, int left, int right)
        {
            var centreY = y + 0.5;
            var uRow = _u0 + _uPerY * centreY;
            var vRow = _v0 + _vPerY * centreY;

            // Only the centres that land on the picture are drawn, as the canvas draws a picture without smoothing its outline.
            var (from, to) = ((double)left, (double)right);
            Narrow(ref from, ref to, uRow, _uPerX, _width);
            Narrow(ref from, ref to, vRow, _vPerX, _height);
            var first = Math.Max(left, (int)Math.Ceiling(from - 0.5));
            var end = Math.Min(right, (int)Math.Ceiling(to - 0.5));
            if (first >= end)
                return;

            // Sampling points lie half a pixel before the centres, in fixed point.
            var u = (int)Math.Round((uRow + _uPerX * (first + 0.5) - 0.5) * One);
            var v = (int)Math.Round((vRow + _vPerX * (first + 0.5) - 0.5) * One);
            var du = (int)Math.Round(_uPerX * One);
            var dv = (int)Math.Round(_vPerX * One);
            var x = first;
            if (Vector256.IsHardwareAccelerated)
            {
                for (; x + 1 < end; x += 2, u += 2 * du, v += 2 * dv)
                {
                    if (!TryDrawPair(row + x, u, v, du, dv))
                    {
                        DrawOne(row + x, u, v);
                        DrawOne(row + x + 1, u + du, v + dv);
                    }
                }
            }

            for (; x < end; x++, u += du, v += dv)
                DrawOne(row + x, u, v);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void DrawOne(uint* pixel, int u, int v)
        {
            var (top, bottom) = Neighbours(u >> FractionBits, v >> FractionBits);
            if ((top | bottom) == 0)
                return;

            var sample = Sample(top, bottom, (ushort)((u >> 8) & 0xFF), (ushort)((v >> 8) & 0xFF));
            var opacity = sample.GetElement(3);
            if (opacity == 0)
                return;

            if (opacity < 255)
                sample = Over(sample, Widen(*pixel));

            *pixel = Vector128.Narrow(sample, sample).AsUInt32().ToScalar();
        }

        /// <summary>Two neighbouring pixels at once, one in each half of the vector. Returns false where either needs an edge repeated.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private bool TryDrawPair(uint* pixels, int u, int v, int du, int dv)
        {
            var (x0, y0, x1, y1) = (u >> FractionBits, v >> FractionBits, (u + du) >> FractionBits, (v + dv) >> FractionBits);
            if ((uint)x0 >= (uint)_lastX || (uint)y0 >= (uint)_lastY || (uint)x1 >= (uint)_lastX || (uint)y1 >= (uint)_lastY)
                return false;

            var first = _pixels + ((long)y0 * _stride) + x0;
            var second = _pixels + ((long)y1 * _stride) + x1;
            var top = Vector128.Create(*(ulong*)first, *(ulong*)second);
            var bottom = Vector128.Create(*(ulong*)(first + _stride), *(ulong*)(second + _stride));
            if ((top | bottom) == Vector128<ulong>.Zero)
                return true;

            var down = (ushort)((v >> 8) & 0xFF);
            var nextDown = (ushort)(((v + dv) >> 8) & 0xFF);
            var across = (ushort)((u >> 8) & 0xFF);
            var nextAcross = (ushort)(((u + du) >> 8) & 0xFF);
            var downs = Vector256.Create(Vector128.Create(down), Vector128.Create(nextDown));
            var columns = (Widen(top) * (Vector256.Create((ushort)256) - downs)) + (Widen(bottom) * downs) + Half256;
            columns = Vector256.ShiftRightLogical(columns, 8);
            var weighted = columns * Vector256.Create(Repeat((ushort)(256 - across)), Repeat(across), Repeat((ushort)(256 - nextAcross)), Repeat(nextAcross)).AsUInt16();
            var sample = Vector256.ShiftRightLogical(weighted + Vector256.Shuffle(weighted.AsUInt64(), Vector256.Create(1ul, 0, 3, 2)).AsUInt16() + Half256, 8);
            // Each half holds its pixel twice, so the blend of four pixels serves two.
            sample = Over(Prepared(sample, _alpha, _swapRedBlue), Vector256.Create(Widen(pixels[0]), Widen(pixels[1])));
            var packed = Vector256.Narrow(sample, sample).AsUInt32();
            pixels[0] = packed.GetElement(0);
            pixels[1] = packed.GetElement(2);
            return true;
        }

        /// <summary>The two pixels at and right of (x, y), and the two below them, edges repeated.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private (ulong Top, ulong Bottom) Neighbours(int x, int y)
        {
            if ((uint)x < (uint)_lastX && (uint)y < (uint)_lastY)
            {
                var at = _pixels + ((long)y * _stride) + x;
                return (*(ulong*)at, *(ulong*)(at + _stride));
            }

            var (x0, x1) = (Math.Clamp(x, 0, _lastX), Math.Clamp(x + 1, 0, _lastX));
            var above = _pixels + ((long)Math.Clamp(y, 0, _lastY) * _stride);
            var below = _pixels + ((long)Math.Clamp(y + 1, 0, _lastY) * _stride);
            return (above[x0] | ((ulong)above[x1] << 32), below[x0] | ((ulong)below[x1] << 32));
        }

        /// <summary>The four channels of the sample in the low lanes, in the target's order, already faded by the paint's alpha.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector128<ushort> Sample(ulong top, ulong bottom, ushort across, ushort down)
        {
            var columns = (Widen(top) * (ushort)(256 - down)) + (Widen(bottom) * down) + Half16;
            columns = Vector128.ShiftRightLogical(columns, 8);
            var weighted = columns * Vector128.Create(Repeat((ushort)(256 - across)), Repeat(across)).AsUInt16();
            var sample = Vector128.ShiftRightLogical(weighted + Vector128.Shuffle(weighted.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16() + Half16, 8);
            return Prepared(sample, _alpha, _swapRedBlue);
        }

        private static ulong Repeat(ushort lane) => lane * 0x0001_0001_0001_0001ul;

        /// <summary>Narrows the centres from..to to those where start + step * centre lies within 0..size.</summary>
        private static void Narrow(ref double from, ref double to, double start, double step, double size)
        {
            if (step == 0)
            {
                if (start < 0 || start >= size)
                    to = from;

                return;
            }

            var (a, b) = (-start / step, (size - start) / step);
            from = Math.Max(from, Math.Min(a, b));
            to = Math.Min(to, Math.Max(a, b));
        }
    }
}
