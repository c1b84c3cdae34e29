using SkiaSharp;

namespace Loftwick.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKPaint _copy = new();
    private SKCanvas? _screen;

    /// <summary>
    /// Copies the picture if it was kept for this look at this scale and place within a pixel; else the caller draws, until the
    /// <see cref="Keeping"/> is disposed. A look that has held since the last time is drawn apart and kept. Only on the CPU, where it pays.
    /// </summary>
    /// <param name="bounds">Holds all that the drawing may cover, in the current space.</param>
    public Keeping Keep<TLook>(StillPicture<TLook> picture, in TLook look, Rect bounds)
        where TLook : struct, IEquatable<TLook>
    {
        if (!_isOnCpu || _screen is not null || _matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
            return default;

        var at = new SKPointI((int)MathF.Floor(_matrix.TransX), (int)MathF.Floor(_matrix.TransY));
        var placement = new Placement(_matrix.ScaleX, _matrix.ScaleY, _matrix.TransX - at.X, _matrix.TransY - at.Y, Alpha, IsStill);
        if (picture.Shows(look, placement, at))
        {
            CopyKept(picture, at);
            return new Keeping(null, null, isCopied: true);
        }

        var device = SKRectI.Ceiling(_view.MapRect(Screen.Rect.ToSkia()), outwards: true);
        var wanted = SKRectI.Ceiling(_matrix.MapRect(bounds.ToSkia()), outwards: true);
        var area = SKRectI.Intersect(wanted, device);
        if (!picture.Holds(look, placement) || area.Width <= 0 || area.Height <= 0 || device.Left < 0 || device.Top < 0)
            return default;

        // Drawn in device space on a clear ground, so that whatever the drawing does with the transform lands where it would on screen.
        if (StillPicture.Ground(new SKPointI(device.Right, device.Bottom)) is not { } ground)
            return default;

        var keeping = new Keeping(this, picture, isCopied: false, _saved.Count, ground.Save(), at);
        ground.ClipRect(area);
        picture.Expect(look, placement, area, at, isCut: area != wanted);
        (_screen, _canvas) = (_canvas, ground);
        _canvas.SetMatrix(_matrix);
        return keeping;
    }

    private void EndKeeping(StillPicture picture, int savedCount, int groundSaveCount, SKPointI at)
    {
        while (_saved.Count > savedCount)
            Restore();

        _canvas.RestoreToCount(groundSaveCount);
        _canvas = _screen!;
        _screen = null;
        _canvas.ResetMatrix();
        var isKept = picture.TakeExpected(_canvas);
        _canvas.SetMatrix(_matrix);
        if (isKept)
            CopyKept(picture, at);
    }

    private void CopyKept(StillPicture picture, SKPointI at)
    {
        if (CanDrawDirectly(_copy) && picture.TryCopyTo(_pixels!, _canvas.DeviceClipBounds, at))
            return;

        _canvas.ResetMatrix();
        picture.CopyTo(_canvas, at, _copy);
        _canvas.SetMatrix(_matrix);
    }

    /// <summary>Ends what <see cref="Keep{TLook}"/> began. Say <c>using</c>, so that the screen is given back even if drawing fails.</summary>
    public readonly ref struct Keeping
    {
        private readonly Painter? _painter;
        private readonly StillPicture? _picture;
        private readonly int _savedCount;
        private readonly int _groundSaveCount;
        private readonly SKPointI _at;

        internal Keeping(Painter? painter, StillPicture? picture, bool isCopied, int savedCount = 0, int groundSaveCount = 0, SKPointI at = default)
        {
            (_painter, _picture, IsCopied) = (painter, picture, isCopied);
            (_savedCount, _groundSaveCount, _at) = (savedCount, groundSaveCount, at);
        }

        /// <summary>The kept pixels were copied, and there is nothing to draw.</summary>
        public bool IsCopied { get; }

        public void Dispose() => _painter?.EndKeeping(_picture!, _savedCount, _groundSaveCount, _at);
    }
}
