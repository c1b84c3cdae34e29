using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>Draws on the GPU through OpenGL.</summary>
internal sealed unsafe class OpenGlWindow : GameWindow
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 64 << 20;
    private const uint GlRgba8 = 0x8058, GlVendor = 0x1F00, GlRenderer = 0x1F01, GlVersion = 0x1F02;

    private static readonly string[] EmulatingDrivers = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic"];

    // Where a GPU driver is reached on Linux: the kernel's render nodes, NVIDIA's own nodes, and the one of a Windows host.
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* _context;
    private readonly GRContext? _gpu;
    private SKSurface? _surface;
    private Vector2Int _size;

    public OpenGlWindow() : base(RequestOpenGl())
    {
        _context = SDL_GL_CreateContext(Handle);
        if (_context is not null && IsEmulated())
        {
            Dispose();
            throw new StartupException("OpenGL is only emulated here.");
        }

        if (_context is not null && GRGlInterface.Create(FindFunction) is { } functions)
            _gpu = GRContext.CreateGl(functions);

        if (_gpu is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL is not usable: {reason}");
        }

        _gpu.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
        Graphics = new GraphicsInfo(GlString(GlRenderer), $"OpenGL {GlString(GlVersion)}", GlString(GlVendor), _gpu.MaxTextureSize);
    }

    public override GraphicsInfo Graphics { get; }

    public override void Dispose()
    {
        _surface?.Dispose();
        _gpu?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        base.Dispose();
    }

    protected override SKSurface? Acquire(out Vector2Int size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        size = new Vector2Int(width, height);
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    protected override void Present()
    {
        _gpu!.Flush(submit: true);
        SDL_GL_SwapWindow(Handle);
    }

    private static SDL_WindowFlags RequestOpenGl()
    {
        // Loading the emulator only to refuse it would leave its compiler mapped in memory for as long as the game runs.
        if (!IsSoftwareRequested() && OperatingSystem.IsLinux() && !GraphicsDevices.Any(Path.Exists))
            throw new StartupException("OpenGL is only emulated here.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    // A driver that imitates a GPU takes five times the processor and twice the memory of our own CPU drawing, so it is used only on request.
    private static bool IsEmulated() => !IsSoftwareRequested() && EmulatingDrivers.Any(GlString(GlRenderer).Contains);

    private static bool IsSoftwareRequested() => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is not (null or "" or "0");

    // GLX answers every name with an address, and Skia would call the EGL ones that do not exist.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(name)) ?? "";
}
