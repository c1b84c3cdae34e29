using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>
/// The pixels of a graphic that looks the same from frame to frame, drawn once onto a clear ground and then copied while its look,
/// its scale and its place within a pixel hold. Source-over blending is associative, so the copy shows what drawing it would.
/// </summary>
/// <remarks>Without a GPU, an anti-aliased shape, a blurred shadow or a line of text costs many times what copying its pixels does.</remarks>
public abstract class StillPicture : IDisposable
{
    // The least recently drawn beyond this are dropped, and drawn again when they next show.
    private const int ScreensKept = 3;
    private const long SmallestBudget = 8L << 20;

    // Below this, the extra calls cost more than blending the core would.
    private const long SmallestCore = 2048;

    private static readonly LinkedList<StillPicture> ByUse = [];
    private static readonly SKPixmap Scratch = new();
    private static SKBitmap? _ground;
    private static SKCanvas? _groundCanvas;

    private readonly LinkedListNode<StillPicture> _place;
    private SKImage? _pixels;

    // A middle part that is opaque, copied without blending at a fraction of the cost, or clear, and not copied at all.
    private SKImage? _core;
    private SKRectI _coreArea;

    static StillPicture() => RunState.OnReset(ReleaseAll);

    private protected StillPicture() => _place = new LinkedListNode<StillPicture>(this);

    /// <summary>The pixels kept by all pictures.</summary>
    public static long Bytes { get; private set; }

    public static int KeptCount => ByUse.Count;

    private static long BudgetBytes => Math.Max(SmallestBudget, ScreensKept * 4L * Screen.PixelSize.X * Screen.PixelSize.Y);

    /// <summary>Whether pixels are kept: false before the look has held, and after <see cref="Release"/>.</summary>
    public bool IsKept => _pixels is not null;

    /// <summary>Where the kept pixels lie on the device, for the integer part of the translation they were drawn at.</summary>
    private protected SKPointI Origin { get; private set; }

    private protected SKPointI DrawnAt { get; private set; }

    /// <summary>The part of the device that the drawing was cut to, so the pixels serve only where they were drawn.</summary>
    private protected bool IsCut { get; private set; }

    public void Dispose() => Release();

    /// <summary>Drops the pixels. They are drawn again once the look holds.</summary>
    public void Release()
    {
        if (_pixels is null)
            return;

        Bytes -= 4L * _pixels.Width * _pixels.Height + (_core is null ? 0 : 4L * _coreArea.Width * _coreArea.Height);
        if (_place.List is not null)
            ByUse.Remove(_place);

        _pixels.Dispose();
        _core?.Dispose();
        (_pixels, _core, _coreArea) = (null, null, default);
        Forget();
    }

    /// <summary>
    /// A clear canvas over the device pixels from the origin to <paramref name="far"/>, whose pixels all stay clear between uses;
    /// null if there is no memory for it, and nothing is kept.
    /// </summary>
    internal static SKCanvas? Ground(SKPointI far)
    {
        if (_ground is null || _ground.Width < far.X || _ground.Height < far.Y)
        {
            var width = Math.Max(far.X, _ground?.Width ?? 0);
            var height = Math.Max(far.Y, _ground?.Height ?? 0);
            DropGround();
            if (PixelMemory.Bitmap(new SKImageInfo(width, height), "the ground of kept widgets") is not { } ground)
                return null;

            _ground = ground;
            _ground.Erase(SKColors.Transparent);
            _groundCanvas = new SKCanvas(_ground);
        }

        return _groundCanvas!;
    }

    /// <summary>Drops every picture's pixels, and the ground: after a change of scale they would never be copied again.</summary>
    internal static void ReleaseAll()
    {
        while (ByUse.First?.Value is { } picture)
            picture.Release();

        DropGround();
    }

    /// <summary>
    /// Takes what was drawn on the ground within <paramref name="area"/>, cut to the pixels that are not clear, and clears the ground.
    /// Returns false if there was no memory to keep them: they are then drawn on <paramref name="screen"/>, set to device space.
    /// </summary>
    internal bool Take(SKRectI area, SKPointI drawnAt, bool isCut, SKCanvas screen)
    {
        Release();
        var ground = _ground!;
        var pixels = MemoryMarshal.Cast<byte, uint>(ground.GetPixelSpan());
        var stride = ground.RowBytes / 4;
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * stride + area.Left, area.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        var held = bottom > top ? SKRectI.Create(area.Left + left, top, right - left, bottom - top) : SKRectI.Create(area.Left, area.Top, 1, 1);
        _pixels = Copy(held, ground.AlphaType);
        if (_pixels is null)
            screen.DrawBitmap(ground, held, held, SKSamplingOptions.Default);

        var core = Core(pixels, stride, held, out var isClear);
        if (_pixels is not null && (long)core.Width * core.Height >= Math.Max(SmallestCore, (long)held.Width * held.Height / 3))
        {
            // Without the opaque copy, the whole is blended as it would be with no core.
            _core = isClear ? null : Copy(core, SKAlphaType.Opaque);
            if (isClear || _core is not null)
                _coreArea = SKRectI.Create(core.Left - held.Left, core.Top - held.Top, core.Width, core.Height);

            Bytes += _core is null ? 0 : 4L * core.Width * core.Height;
        }

        for (var y = held.Top; y < held.Bottom; y++)
            pixels.Slice(y * stride + held.Left, held.Width).Clear();

        if (_pixels is null)
            return false;

        (Origin, DrawnAt, IsCut) = (held.Location, drawnAt, isCut);
        Bytes += 4L * held.Width * held.Height;
        ByUse.AddLast(_place);
        Trim();
        return true;
    }

    /// <summary>Draws the kept pixels on a canvas set to device space, for a translation whose integer part is <paramref name="at"/>.</summary>
    internal void CopyTo(SKCanvas canvas, SKPointI at, SKPaint paint)
    {
        ByUse.Remove(_place);
        ByUse.AddLast(_place);
        var (x, y) = (Origin.X + at.X - DrawnAt.X, Origin.Y + at.Y - DrawnAt.Y);
        if (_coreArea.Width == 0)
        {
            canvas.DrawImage(_pixels!, x, y, SKSamplingOptions.Default, paint);
            return;
        }

        var (width, height, core) = (_pixels!.Width, _pixels.Height, _coreArea);
        if (_core is not null)
            canvas.DrawImage(_core, x + core.Left, y + core.Top, SKSamplingOptions.Default, paint);

        ReadOnlySpan<SKRectI> edges =
        [
            new(0, 0, width, core.Top), new(0, core.Bottom, width, height), new(0, core.Top, core.Left, core.Bottom),
            new(core.Right, core.Top, width, core.Bottom),
        ];
        foreach (var edge in edges)
        {
            if (edge.Width > 0 && edge.Height > 0)
                canvas.DrawImage(_pixels, edge, SKRect.Create(x + edge.Left, y + edge.Top, edge.Width, edge.Height), SKSamplingOptions.Default, paint);
        }
    }

    /// <summary>Copies the kept pixels straight into the target's, as <see cref="CopyTo"/> would draw them. False where it cannot.</summary>
    internal bool TryCopyTo(SKPixmap target, SKRectI clip, SKPointI at)
    {
        var corner = new SKPointI(Origin.X + at.X - DrawnAt.X, Origin.Y + at.Y - DrawnAt.Y);
        if (!_pixels!.PeekPixels(Scratch) || !Resampler.TryCopy(target, clip, Scratch, new SKSizeI(_pixels.Width, _pixels.Height), corner, 255))
            return false;

        ByUse.Remove(_place);
        ByUse.AddLast(_place);
        return true;
    }

    private static SKImage? Copy(SKRectI area, SKAlphaType alphaType)
    {
        var layout = new SKImageInfo(area.Width, area.Height, _ground!.ColorType, alphaType);
        return SKImage.FromPixelCopy(layout, _ground.GetPixels() + area.Top * _ground.RowBytes + area.Left * 4, _ground.RowBytes) ??
            PixelMemory.Refuse<SKImage>(layout, "a kept widget");
    }

    /// <summary>
    /// A large rectangle about the middle whose pixels are all opaque, or all clear: the run across the middle row grown up
    /// and down, or the one down the middle column grown sideways, whichever is larger.
    /// </summary>
    private static SKRectI Core(ReadOnlySpan<uint> pixels, int stride, SKRectI held, out bool isClear)
    {
        var (middleX, middleY) = (held.MidX, held.MidY);
        var middle = pixels[middleY * stride + middleX];
        isClear = middle == 0;
        if (!isClear && !IsOpaque(middle))
            return default;

        var grid = new Grid(pixels, stride, isClear);
        var (left, right) = (middleX, middleX + 1);
        while (left > held.Left && grid.Fits(left - 1, middleY))
            left--;
        while (right < held.Right && grid.Fits(right, middleY))
            right++;

        var (top, bottom) = (middleY, middleY + 1);
        while (top > held.Top && grid.RowFits(top - 1, left, right))
            top--;
        while (bottom < held.Bottom && grid.RowFits(bottom, left, right))
            bottom++;

        var across = new SKRectI(left, top, right, bottom);
        (top, bottom) = (middleY, middleY + 1);
        while (top > held.Top && grid.Fits(middleX, top - 1))
            top--;
        while (bottom < held.Bottom && grid.Fits(middleX, bottom))
            bottom++;

        (left, right) = (middleX, middleX + 1);
        while (left > held.Left && grid.ColumnFits(left - 1, top, bottom))
            left--;
        while (right < held.Right && grid.ColumnFits(right, top, bottom))
            right++;

        var down = new SKRectI(left, top, right, bottom);
        return (long)across.Width * across.Height >= (long)down.Width * down.Height ? across : down;
    }

    // Alpha is the highest byte in either order of colour channels.
    private static bool IsOpaque(uint pixel) => pixel >= 0xFF000000;

    /// <summary>Keeps what was drawn on the ground for the look last expected; see <see cref="Take"/>.</summary>
    internal abstract bool TakeExpected(SKCanvas screen);

    /// <summary>Forgets the look that was kept, with the pixels.</summary>
    private protected abstract void Forget();

    private static void Trim()
    {
        while (Bytes > BudgetBytes && ByUse.First?.Value is { } oldest && oldest != ByUse.Last?.Value)
            oldest.Release();
    }

    private static void DropGround()
    {
        _groundCanvas?.Dispose();
        _ground?.Dispose();
        (_ground, _groundCanvas) = (null, null);
    }

    /// <summary>The ground's pixels, asked whether they are all clear, or all opaque.</summary>
    private readonly ref struct Grid(ReadOnlySpan<uint> pixels, int stride, bool clear)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        public bool Fits(int x, int y) => clear ? _pixels[y * stride + x] == 0 : IsOpaque(_pixels[y * stride + x]);

        public bool RowFits(int y, int from, int to)
        {
            var row = _pixels.Slice(y * stride + from, to - from);
            return clear ? !row.ContainsAnyExcept(0u) : !row.ContainsAnyInRange(0u, 0xFEFFFFFFu);
        }

        public bool ColumnFits(int x, int from, int to)
        {
            for (var y = from; y < to; y++)
            {
                if (!Fits(x, y))
                    return false;
            }

            return true;
        }
    }
}
