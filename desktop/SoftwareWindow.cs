using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareWindow : GameWindow
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _target;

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
        base.Dispose();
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

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The display's pixel format, {format}, is not supported."),
    };
}
