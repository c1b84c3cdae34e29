using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>The pixels of a slowly moving sprite as it was last turned and scaled, to be copied until it has moved enough to show.</summary>
/// <remarks>Without a GPU, resampling a picture costs over ten times as much as copying it.</remarks>
internal sealed class Stamp : IDisposable
{
    private const float TolerancePixels = 0.5f;
    private const int SparePixels = 4;

    // Scratch views of the pixels being drawn, so that drawing allocates nothing.
    private static readonly SKPixmap Target = new();
    private static readonly SKPixmap Source = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SKImage? _source;
    private SKMatrix _drawn;
    private SKMatrix _previous;

    public SKImage? Image { get; private set; }

    /// <summary>Where on the device the sprite lies. <see cref="Image"/> may reach further to the right and below, but is clear there.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>Brings the stamp up to date. Returns false for a sprite that moves too fast for one to last.</summary>
    /// <param name="isSampledHere">
    /// Whether the sprite, were it drawn without the stamp, would be sampled by the <see cref="Resampler"/> rather than by the canvas:
    /// the stamp is sampled the same way, so that the sprite looks the same either way.
    /// </param>
    /// <param name="name">The sprite's, to report it by should there be no memory for the stamp: it is then drawn without one.</param>
    public bool TryFollow(SKImage source, SKRect rect, in SKMatrix matrix, bool isSampledHere, string name)
    {
        var isSlow = IsNear(_previous, matrix, rect);
        _previous = matrix;
        if (!isSlow)
            return false;

        return (source == _source && IsNear(_drawn, matrix, rect)) || TryRedraw(source, rect, matrix, isSampledHere, name);
    }

    public void Dispose()
    {
        Image?.Dispose();
        _canvas?.Dispose();
        _pixels?.Dispose();
        (Image, _canvas, _pixels, _source) = (null, null, null, null);
    }

    private static bool IsNear(in SKMatrix a, in SKMatrix b, SKRect rect)
    {
        ReadOnlySpan<SKPoint> corners = [rect.Location, new(rect.Right, rect.Top), new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom)];
        foreach (var corner in corners)
        {
            var x = (a.ScaleX - b.ScaleX) * corner.X + (a.SkewX - b.SkewX) * corner.Y + a.TransX - b.TransX;
            var y = (a.SkewY - b.SkewY) * corner.X + (a.ScaleY - b.ScaleY) * corner.Y + a.TransY - b.TransY;
            if (x * x + y * y > TolerancePixels * TolerancePixels)
                return false;
        }

        return true;
    }

    private bool TryRedraw(SKImage source, SKRect rect, in SKMatrix matrix, bool isSampledHere, string name)
    {
        Area = SKRectI.Ceiling(matrix.MapRect(rect), outwards: true);
        if ((_canvas is null || Area.Width > Image!.Width || Area.Height > Image.Height) &&
            !TryAllocate(Area.Width + SparePixels, Area.Height + SparePixels, name))
            return false;

        _canvas!.Clear();
        var toStamp = matrix.PostConcat(SKMatrix.CreateTranslation(-Area.Left, -Area.Top));
        var isSampled = isSampledHere && _pixels!.PeekPixels(Target) && source.PeekPixels(Source) &&
            Resampler.TryDraw(Target, new SKRectI(0, 0, Target.Width, Target.Height), Source, rect, toStamp, 255);
        if (!isSampled)
        {
            _canvas.SetMatrix(toStamp);
            _canvas.DrawImage(source, rect, Smooth);
        }

        (_source, _drawn) = (source, matrix);
        return true;
    }

    // The image shares the bitmap's memory, so a redraw neither copies nor allocates.
    private bool TryAllocate(int width, int height, string name)
    {
        Dispose();
        if (PixelMemory.Bitmap(new SKImageInfo(width, height), $"{name} turned") is not { } pixels)
            return false;

        _pixels = pixels;
        Image = SKImage.FromPixels(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
        if (Image is null)
        {
            Dispose();
            return false;
        }

        _canvas = new SKCanvas(_pixels);
        return true;
    }
}
