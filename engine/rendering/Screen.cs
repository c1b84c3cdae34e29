using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>The logical screen, scaled into the window between two bars, and the way to draw or capture it.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    private static readonly Vector2Int DefaultWindow = new(540, 960);
    private static readonly SKColor Letterbox = new(0x17, 0x12, 0x2E);
    private static readonly SceneRenderer Renderer = new();
    private static readonly List<Action<Texture>> Captures = [];
    private static readonly SKPixmap Pixels = new();
    private static SKRectI _viewport;
    private static Texture? _capture;

    static Screen()
    {
        Resize(DefaultWindow);
        RunState.OnReset(() =>
        {
            Resize(DefaultWindow);
            Captures.Clear();
            Overlay = null;
        });
    }

    /// <summary>Draws in screen space above the scene. Captures are taken before it.</summary>
    public static event Action<Painter>? Overlay;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The part that nothing of the system covers. In a window that is all of it.</summary>
    public static Rect SafeArea => Rect;

    /// <summary>The device pixels that the logical screen covers.</summary>
    public static Vector2Int PixelSize => new(_viewport.Width, _viewport.Height);

    /// <summary>Fits the screen into a window of this many pixels.</summary>
    public static void Resize(Vector2Int window)
    {
        var scale = Math.Min(window.X / Width, window.Y / Height);
        var width = Math.Max(1, (int)MathF.Round(Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Height * scale));
        _viewport = SKRectI.Create((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }

    /// <summary>Converts a window pixel, counted from the top left, to a point of the logical screen.</summary>
    public static Vector2 ToLogical(Vector2 windowPixel) =>
        new((windowPixel.X - _viewport.Left) * Width / _viewport.Width, (_viewport.Bottom - windowPixel.Y) * Height / _viewport.Height);

    /// <summary>Hands over the next frame once it is drawn. The texture is reused: copy what is to be kept.</summary>
    public static void RequestCapture(Action<Texture> onCaptured) => Captures.Add(onCaptured);

    /// <summary>Draws the scene as it stands now over the whole texture.</summary>
    public static void RenderTo(Texture target, bool withOverlay = false, Color? background = null)
    {
        var bitmap = target.Edit();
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
        var canvas = surface.Canvas;
        ClearOutside(canvas);
        Renderer.Draw(canvas, _viewport, surface.PeekPixels(Pixels) ? Pixels : null);
        if (Captures.Count > 0)
        {
            var pixels = CaptureTarget().Edit();
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, _viewport.Left, _viewport.Top);
            DeliverCapture();
        }

        if (Overlay is not null)
            Renderer.DrawOverlay(canvas, _viewport, Overlay);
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
        if (!_capture.IsAlive() || _capture.Width != _viewport.Width || _capture.Height != _viewport.Height)
        {
            _capture?.DestroyImmediate();
            _capture = new RenderTexture(_viewport.Width, _viewport.Height);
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
