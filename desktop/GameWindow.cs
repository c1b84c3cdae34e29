using Loftwick.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>The resizable portrait window, and a Skia surface that ends up in it.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int TallestStart = 1280;

    protected GameWindow(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h * ShareOfDisplayHeight : Screen.Height / 2f;
        var height = (int)MathF.Min(room, TallestStart * MathF.Max(1f, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()))) / 16 * 16;

        const SDL_WindowFlags always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Loftwick", height / 16 * 9, height, flags | always);
        if (Handle is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, 225, 400);
    }

    public SDL_Window* Handle { get; }

    public abstract GraphicsInfo Graphics { get; }

    /// <summary>Device pixels to a unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Opens on OpenGL where that works, and otherwise draws on the CPU.</summary>
    public static GameWindow Open(bool software)
    {
        if (software)
            return new SoftwareWindow();

        try
        {
            return new OpenGlWindow();
        }
        catch (StartupException problem)
        {
            Console.WriteLine($"Drawing without the GPU. {problem.Message}");
            return new SoftwareWindow();
        }
    }

    /// <summary>Shows the picture as the window's icon; one that has no pixels, already reported, leaves the system's.</summary>
    public void SetIcon(Texture picture)
    {
        if (!picture.HasPixels)
            return;

        var pixels = picture.GetPixels32().Chunk(picture.Width).Reverse().SelectMany(row => row).ToArray();
        fixed (Color32* first = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, picture.Width * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Asks for attention until the window has the focus.</summary>
    public void Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public virtual void DrawFrame()
    {
        if (Acquire(out var size) is not { } surface)
            return;

        Screen.Resize(size);
        Screen.Draw(surface);
        Present();
    }

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>The surface for this frame, made anew when the window's size has changed; null while there is nothing to draw on.</summary>
    protected abstract SKSurface? Acquire(out Vector2Int size);

    protected abstract void Present();
}
