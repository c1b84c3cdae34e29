using Loftwick.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareWindow : GameWindow
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _target;
    private X11Scaler? _scaler;
    private bool _canScale = true;

    public SoftwareWindow() : base(0)
    {
        // Left alone, SDL would show the pixels through the GPU. Only these two systems can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override GraphicsInfo Graphics => GraphicsInfo.Software;

    public override void Dispose()
    {
        _surface?.Dispose();
        _scaler?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A frame that is scaled up, in a window larger than the frame's pixels, is scaled by the X server where it can: the window's own
    /// pixels, which SDL would keep here, are then let go. Elsewhere it is scaled into those.
    /// </summary>
    public override void DrawFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(new Vector2Int(width, height));
        if (!Screen.IsScaledUp || Scaler() is not { } scaler)
        {
            base.DrawFrame();
            return;
        }

        if (_surface is not null)
        {
            _surface.Dispose();
            (_surface, _target) = (null, default);
            SDL_DestroyWindowSurface(Handle);
        }

        using var frame = Screen.DrawFrame();
        if (frame is not null)
            scaler.Show(frame, Screen.Viewport, new Vector2Int(width, height));
    }

    protected override SKSurface? Acquire(out Vector2Int size)
    {
        var window = SDL_GetWindowSurface(Handle);
        if (window is null)
            throw new StartupException($"The window cannot be drawn in: {SDL_GetError()}");

        size = new Vector2Int(window->w, window->h);
        if (_target != (window->pixels, window->w, window->h))
        {
            _target = (window->pixels, window->w, window->h);
            _surface?.Dispose();
            var layout = new SKImageInfo(window->w, window->h, ColorTypeOf(window->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, window->pixels, window->pitch);
        }

        return _surface;
    }

    protected override void Present() => SDL_UpdateWindowSurface(Handle);

    private X11Scaler? Scaler()
    {
        if (_scaler is null && _canScale && SDL_GetCurrentVideoDriver() is "x11")
            _scaler = X11Scaler.TryOpen(Handle);

        _canScale = _scaler is not null;
        return _scaler;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The display's pixel format, {format}, is not supported."),
    };
}
