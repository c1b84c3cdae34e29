using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>The logical screen, scaled into the window between two bars, and the way to draw or capture it.</summary>
/// <remarks>
/// The frame is drawn at most at <see cref="MostPixels"/>, whatever the window's size, and a larger window shows it scaled up:
/// the caches of pictures, kept widgets and blurred backdrops are all sized by the frame, so a window ten thousand pixels high
/// would otherwise hold gigabytes of them.
/// </remarks>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The most pixels that a frame is drawn in: twice the logical screen's, some 1527x2715.</summary>
    public const long MostPixels = 2L * (long)Width * (long)Height;

    private static readonly Vector2Int DefaultWindow = new(540, 960);
    private static readonly SKColor Letterbox = new(0x17, 0x12, 0x2E);
    private static readonly SceneRenderer Renderer = new();
    private static readonly List<Action<Texture>> Captures = [];
    private static readonly SKPixmap Pixels = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static SKRectI _viewport;
    private static Vector2Int _frameSize;
    private static SKSurface? _frame;
    private static Texture? _capture;

    static Screen()
    {
        Resize(DefaultWindow);
        RunState.OnReset(() =>
        {
            Resize(DefaultWindow);
            Captures.Clear();
            Overlay = null;
            NeverSleeps = false;
            DropFrame();
        });
    }

    /// <summary>Draws in screen space above the scene. Captures are taken before it.</summary>
    public static event Action<Painter>? Overlay;

    /// <summary>Whether the screen stays lit while the window is shown, rather than dimming when nobody touches it.</summary>
    public static bool NeverSleeps { get; set; }

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The part that nothing of the system covers. In a window that is all of it.</summary>
    public static Rect SafeArea => Rect;

    /// <summary>The pixels that a frame is drawn in: those that the logical screen covers in the window, up to <see cref="MostPixels"/>.</summary>
    public static Vector2Int PixelSize => _frameSize;

    /// <summary>Whether the frame is drawn apart and scaled up into a window that is larger than <see cref="MostPixels"/>.</summary>
    public static bool IsScaledUp => _frameSize.X != _viewport.Width || _frameSize.Y != _viewport.Height;

    /// <summary>Where the logical screen lies in the window, in the window's pixels.</summary>
    public static SKRectI Viewport => _viewport;

    /// <summary>Fits the screen into a window of this many pixels. The pictures kept at another scale are let go.</summary>
    public static void Resize(Vector2Int window)
    {
        var scale = Math.Min(window.X / Width, window.Y / Height);
        var width = Math.Max(1, (int)MathF.Round(Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Height * scale));
        _viewport = SKRectI.Create((window.X - width) / 2, (window.Y - height) / 2, width, height);

        var frameScale = Math.Min(scale, MathF.Sqrt(MostPixels / (Width * Height)));
        var frame = scale > frameScale
            ? new Vector2Int(Math.Max(1, (int)MathF.Round(Width * frameScale)), Math.Max(1, (int)MathF.Round(Height * frameScale)))
            : new Vector2Int(width, height);
        if (frame == _frameSize)
            return;

        // The first size is set while a cache first asks for it, and there is nothing yet to let go.
        var isFirst = _frameSize == default;
        _frameSize = frame;
        if (isFirst)
            return;

        DropFrame();
        RasterCache.Clear();
        StillPicture.ReleaseAll();
    }

    /// <summary>Converts a window pixel, counted from the top left, to a point of the logical screen.</summary>
    public static Vector2 ToLogical(Vector2 windowPixel) =>
        new((windowPixel.X - _viewport.Left) * Width / _viewport.Width, (_viewport.Bottom - windowPixel.Y) * Height / _viewport.Height);

    /// <summary>Hands over the next frame once it is drawn. The texture is reused: copy what is to be kept.</summary>
    public static void RequestCapture(Action<Texture> onCaptured) => Captures.Add(onCaptured);

    /// <summary>Draws the scene as it stands now over the whole texture.</summary>
    public static void RenderTo(Texture target, bool withOverlay = false, Color? background = null)
    {
        if (target.Edit() is not { } bitmap)
            return;

        using var canvas = new SKCanvas(bitmap);
        var area = new SKRectI(0, 0, target.Width, target.Height);
        canvas.Clear(background?.ToSkia() ?? Letterbox);
        Renderer.Draw(canvas, area, bitmap.PeekPixels(Pixels) ? Pixels : null);
        if (withOverlay && Overlay is not null)
            Renderer.DrawOverlay(canvas, area, Overlay);
    }

    /// <summary>Draws a frame on a surface of the size last given to <see cref="Resize"/>, be it on the GPU, in a window or in memory.</summary>
    public static void Draw(SKSurface surface)
    {
        if (!IsScaledUp)
        {
            ClearOutside(surface.Canvas);
            DrawIn(surface, _viewport);
            return;
        }

        // A frame that cannot be had leaves the window as it was.
        if (DrawFrame(surface.Context) is not { } frame)
            return;

        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(_viewport, SKClipOperation.Difference);
        canvas.Clear(Letterbox);
        canvas.Restore();
        canvas.DrawImage(frame, SKRect.Create(_viewport.Left, _viewport.Top, _viewport.Width, _viewport.Height), Smooth);
        frame.Dispose();
    }

    /// <summary>
    /// Draws a frame of <see cref="PixelSize"/> on a surface of its own, on the GPU of <paramref name="gpu"/> if one is given,
    /// and returns it, to be scaled into the window's <see cref="Viewport"/> and disposed; null if there is no memory for it.
    /// </summary>
    public static SKImage? DrawFrame(GRRecordingContext? gpu = null)
    {
        var layout = new SKImageInfo(_frameSize.X, _frameSize.Y);
        _frame ??= PixelMemory.Surface(layout, "the frame", gpu);
        if (_frame is null)
            return null;

        if (!Occluder.HidesScreen)
            _frame.Canvas.Clear(Letterbox);

        DrawIn(_frame, SKRectI.Create(0, 0, _frameSize.X, _frameSize.Y));
        return _frame.Snapshot() ?? PixelMemory.Refuse<SKImage>(layout, "the frame");
    }

    private static void DrawIn(SKSurface surface, SKRectI area)
    {
        var canvas = surface.Canvas;
        Renderer.Draw(canvas, area, surface.PeekPixels(Pixels) ? Pixels : null);
        if (Captures.Count > 0 && CaptureTarget().Edit() is { } pixels)
        {
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, area.Left, area.Top);
            DeliverCapture();
        }

        if (Overlay is not null)
            Renderer.DrawOverlay(canvas, area, Overlay);
    }

    private static void DropFrame()
    {
        _frame?.Dispose();
        _frame = null;
        _capture?.DestroyImmediate();
        _capture = null;
    }

    /// <summary>Stands in for <see cref="Draw"/> where there is no window: draws only if someone waits for the picture.</summary>
    internal static void DrawForCaptures()
    {
        if (Captures.Count == 0)
            return;

        RenderTo(CaptureTarget());
        DeliverCapture();
    }

    // Clearing the whole screen costs as much as copying a picture over it, so what a cover will hide is left as it is.
    private static void ClearOutside(SKCanvas canvas)
    {
        if (!Occluder.HidesScreen)
        {
            canvas.Clear(Letterbox);
            return;
        }

        canvas.Save();
        canvas.ClipRect(_viewport, SKClipOperation.Difference);
        canvas.Clear(Letterbox);
        canvas.Restore();
    }

    private static Texture CaptureTarget()
    {
        if (!_capture.IsAlive() || _capture.Width != _frameSize.X || _capture.Height != _frameSize.Y)
        {
            _capture?.DestroyImmediate();
            _capture = new RenderTexture(_frameSize.X, _frameSize.Y) { Name = "the captured screen" };
        }

        return _capture;
    }

    private static void DeliverCapture()
    {
        Action<Texture>[] waiting = [.. Captures];
        Captures.Clear();
        foreach (var onCaptured in waiting)
        {
            try
            {
                onCaptured(_capture!);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
