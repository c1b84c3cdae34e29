using System.Runtime.InteropServices;
using Loftwick.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>
/// Shows a frame smaller than the window by having the X server scale it up, so that the game holds no pixels of the window's
/// size: in a window ten thousand pixels square those alone would be 400 MB.
/// </summary>
internal sealed unsafe partial class X11Scaler : IDisposable
{
    private const int ZPixmap = 2;
    private const int PictStandardArgb32 = 0;
    private const byte PictOpSrc = 1;
    private const int FrameDepth = 32;
    private const string X11 = "libX11.so.6";
    private const string Render = "libXrender.so.1";

    private static readonly XRenderColor Letterbox = new(0x17, 0x12, 0x2E);
    private static bool _isRefused;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nuint _target;
    private readonly nint _frameFormat;
    private (nuint Pixmap, nint Gc, nuint Picture, int Width, int Height) _frame;

    private X11Scaler(nint display, nuint window, nuint target, nint frameFormat)
    {
        (_display, _window, _target, _frameFormat) = (display, window, target, frameFormat);
    }

    /// <summary>A scaler for the window, or null where it is not shown by an X server that can scale pictures.</summary>
    public static X11Scaler? TryOpen(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return null;

        try
        {
            int events, errors;
            if (!XRenderQueryExtension(display, &events, &errors))
                return null;

            var attributes = stackalloc byte[WindowAttributesBytes];
            if (XGetWindowAttributes(display, handle, attributes) == 0)
                return null;

            var windowFormat = XRenderFindVisualFormat(display, *(nint*)(attributes + VisualOffset));
            var frameFormat = XRenderFindStandardFormat(display, PictStandardArgb32);
            if (windowFormat == 0 || frameFormat == 0)
                return null;

            return new X11Scaler(display, handle, XRenderCreatePicture(display, handle, windowFormat, 0, 0), frameFormat);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Sends the frame, and has it scaled into the viewport between two bars of a window of <paramref name="window"/> pixels.</summary>
    public void Show(SKImage frame, SKRectI viewport, Vector2Int window)
    {
        using var pixels = frame.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 || pixels.AlphaType == SKAlphaType.Unpremul)
            return;

        if (!TryFit(pixels.Width, pixels.Height))
            return;

        var image = XCreateImage(_display, 0, FrameDepth, ZPixmap, 0, pixels.GetPixels(), (uint)pixels.Width, (uint)pixels.Height, 32, pixels.RowBytes);
        if (image == 0)
            return;

        XPutImage(_display, _frame.Pixmap, _frame.Gc, image, 0, 0, 0, 0, (uint)pixels.Width, (uint)pixels.Height);

        // The image only borrowed the pixels: freeing its header alone leaves them to Skia.
        *(nint*)(image + ImageDataOffset) = 0;
        XFree(image);

        var transform = new XTransform(
            Fixed(pixels.Width / (double)viewport.Width), Fixed(pixels.Height / (double)viewport.Height));
        XRenderSetPictureTransform(_display, _frame.Picture, &transform);
        XRenderComposite(_display, PictOpSrc, _frame.Picture, 0, _target, 0, 0, 0, 0, viewport.Left, viewport.Top, (uint)viewport.Width, (uint)viewport.Height);

        var letterbox = Letterbox;
        if (viewport.Left > 0)
        {
            XRenderFillRectangle(_display, PictOpSrc, _target, &letterbox, 0, 0, (uint)viewport.Left, (uint)window.Y);
            XRenderFillRectangle(_display, PictOpSrc, _target, &letterbox, viewport.Right, 0, (uint)(window.X - viewport.Right), (uint)window.Y);
        }

        if (viewport.Top > 0)
        {
            XRenderFillRectangle(_display, PictOpSrc, _target, &letterbox, 0, 0, (uint)window.X, (uint)viewport.Top);
            XRenderFillRectangle(_display, PictOpSrc, _target, &letterbox, 0, viewport.Bottom, (uint)window.X, (uint)(window.Y - viewport.Bottom));
        }

        // Waiting for the server paces the frames by what it can scale, instead of piling up requests.
        XSync(_display, 0);
    }

    public void Dispose()
    {
        DropFrame();
        XRenderFreePicture(_display, _target);
        XSync(_display, 0);
    }

    private static int Fixed(double value) => (int)Math.Round(value * 65536);

    // Returns false if the server has no memory for the frame, which is then not shown. Xlib would end the process over such an error,
    // so the server is heard with a handler of our own, until it has answered.
    private bool TryFit(int width, int height)
    {
        if (_frame.Width == width && _frame.Height == height)
            return true;

        DropFrame();
        XSync(_display, 0);
        _isRefused = false;
        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Refuse);
        var pixmap = XCreatePixmap(_display, _window, (uint)width, (uint)height, FrameDepth);
        var picture = XRenderCreatePicture(_display, pixmap, _frameFormat, 0, 0);
        XRenderSetPictureFilter(_display, picture, "bilinear", 0, 0);
        _frame = (pixmap, XCreateGC(_display, pixmap, 0, 0), picture, width, height);
        XSync(_display, 0);
        var isMade = !_isRefused;
        if (!isMade)
        {
            // What was not made is freed under the same handler, which hears that too.
            DropFrame();
            XSync(_display, 0);
        }

        XSetErrorHandler(previous);
        return isMade;
    }

    [UnmanagedCallersOnly]
    private static int Refuse(nint display, nint error)
    {
        _isRefused = true;
        return 0;
    }

    private void DropFrame()
    {
        if (_frame.Pixmap == 0)
            return;

        XRenderFreePicture(_display, _frame.Picture);
        XFreeGC(_display, _frame.Gc);
        XFreePixmap(_display, _frame.Pixmap);
        _frame = default;
    }

    // Where the fields that are read lie in Xlib's structures on a 64-bit system.
    private const int WindowAttributesBytes = 256;
    private const int VisualOffset = 24;
    private const int ImageDataOffset = 16;

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(X11)]
    private static partial nint XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, nint data, uint width, uint height, int pad, int bytesPerLine);

    [LibraryImport(X11)]
    private static partial int XPutImage(
        nint display, nuint drawable, nint gc, nint image, int sourceX, int sourceY, int x, int y, uint width, uint height);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [LibraryImport(X11)]
    private static partial int XFreePixmap(nint display, nuint pixmap);

    [LibraryImport(X11)]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(X11)]
    private static partial int XFreeGC(nint display, nint gc);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Render)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XRenderQueryExtension(nint display, int* events, int* errors);

    [LibraryImport(Render)]
    private static partial nint XRenderFindVisualFormat(nint display, nint visual);

    [LibraryImport(Render)]
    private static partial nint XRenderFindStandardFormat(nint display, int format);

    [LibraryImport(Render)]
    private static partial nuint XRenderCreatePicture(nint display, nuint drawable, nint format, nuint mask, nint attributes);

    [LibraryImport(Render)]
    private static partial void XRenderFreePicture(nint display, nuint picture);

    [LibraryImport(Render)]
    private static partial void XRenderSetPictureTransform(nint display, nuint picture, XTransform* transform);

    [LibraryImport(Render, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void XRenderSetPictureFilter(nint display, nuint picture, string filter, nint parameters, int count);

    [LibraryImport(Render)]
    private static partial void XRenderComposite(
        nint display, byte op, nuint source, nuint mask, nuint target, int sourceX, int sourceY, int maskX, int maskY, int x, int y,
        uint width, uint height);

    [LibraryImport(Render)]
    private static partial void XRenderFillRectangle(
        nint display, byte op, nuint target, XRenderColor* color, int x, int y, uint width, uint height);

    /// <summary>A colour in sixteen bits a channel, premultiplied.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XRenderColor(byte red, byte green, byte blue)
    {
        private readonly ushort _red = (ushort)(red * 257), _green = (ushort)(green * 257), _blue = (ushort)(blue * 257), _alpha = 0xFFFF;
    }

    /// <summary>Maps a point of the target to the point of the source it shows, in 16.16 fixed point.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XTransform(int scaleX, int scaleY)
    {
        private readonly int _m11 = scaleX, _m12, _m13, _m21, _m22 = scaleY, _m23, _m31, _m32, _m33 = 1 << 16;
    }
}
