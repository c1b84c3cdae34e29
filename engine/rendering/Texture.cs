using Loftwick.Engine.Materials;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>A picture in memory. Pixel (0, 0) is at the bottom left.</summary>
public class Texture : EngineObject
{
    private SKBitmap? _bitmap;
    private SKImage? _image;
    private SKImage? _shared;

    public Texture(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Format = format;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    /// <summary>Whether the pixels could be had. A texture without them is reported once by name, draws nothing and takes no drawing.</summary>
    public bool HasPixels => Bitmap is not null;

    /// <summary>A copy of the pixels, for a canvas on the GPU, which reads a picture only when it flushes.</summary>
    internal SKImage? Image => _image ??= Bitmap is { } bitmap ? PixelMemory.Copy(bitmap, Label) : null;

    /// <summary>The pixels themselves, for a canvas on the CPU, which has drawn a picture before the call returns.</summary>
    /// <remarks>
    /// Pixels that all turn out opaque, such as a captured screen, are marked so: the CPU then copies them instead of blending,
    /// which for a whole screen is about three times as fast and gives the same pixels.
    /// </remarks>
    internal SKImage? SharedImage
    {
        get
        {
            if (_shared is null && Bitmap is { } bitmap)
            {
                using var pixels = bitmap.PeekPixels();
                if (pixels.AlphaType == SKAlphaType.Opaque || !pixels.ComputeIsOpaque())
                {
                    _shared = SKImage.FromPixels(pixels);
                }
                else
                {
                    using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
                    _shared = SKImage.FromPixels(opaque);
                }
            }

            return _shared;
        }
    }

    /// <summary>Straight alpha gives back exactly the pixels that were set.</summary>
    private protected virtual SKAlphaType AlphaType => SKAlphaType.Unpremul;

    private bool IsOpaque => Format is TextureFormat.RGB24 or TextureFormat.RGB565;

    private string Label => string.IsNullOrEmpty(Name) ? $"texture {Width}x{Height}" : Name;

    private SKBitmap? Bitmap
    {
        get
        {
            if (_bitmap is null)
            {
                var layout = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : AlphaType);
                _bitmap = PixelMemory.Bitmap(layout, Label);
                _bitmap?.Erase(IsOpaque ? SKColors.Black : SKColors.Empty);
            }

            return _bitmap;
        }
    }

    // What reads pixels that could not be had cannot answer.
    private SKBitmap ReadableBitmap =>
        Bitmap ?? throw new InsufficientMemoryException($"There is no memory for the {Width}x{Height} pixels of the picture {Label}.");

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture FromPng(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The bytes are not a PNG picture.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        var pixels = texture.Edit() ?? texture.ReadableBitmap;
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The PNG picture is damaged.");

        return texture;
    }

    /// <summary>Replaces <paramref name="to"/> by <paramref name="from"/>, stretched over it through the material's shader, if any.</summary>
    public static void Blit(Texture from, Texture to, Material? material = null)
    {
        var area = new Rect(0, 0, to.Width, to.Height);
        var blur = (material?.Shader as BlurShader)?.Sigma ?? 0;

        // The source is read where it lies, since drawing on the CPU is done before the call returns. Only a texture blitted onto
        // itself is copied first: clearing it clears the source too, and lets go of its shared picture. One that cannot be copied
        // is left as it is.
        using var copy = from == to && from.Bitmap is { } bitmap ? PixelMemory.Copy(bitmap, from.Label) : null;
        if ((from == to ? copy : from.SharedImage) is not { } image || !to.HasPixels)
            return;

        to.Fill(Color.Clear);
        to.Paint(painter => painter.DrawImage(image, area, Color.White, blur));
    }

    public Color GetPixel(int x, int y) =>
        ReadableBitmap.GetPixel(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1)).ToColor32();

    public void SetPixel(int x, int y, Color color) => Edit()?.Erase(Stored(color), SKRectI.Create(x, Height - 1 - y, 1, 1));

    public void Fill(Color color) => Edit()?.Erase(Stored(color));

    /// <summary>Row by row, the bottom row first.</summary>
    public Color32[] GetPixels32()
    {
        var topDown = ReadableBitmap.Pixels;
        var pixels = new Color32[topDown.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = topDown[(Height - 1 - i / Width) * Width + i % Width].ToColor32();

        return pixels;
    }

    /// <inheritdoc cref="GetPixels32"/>
    public Color[] GetPixels() => Array.ConvertAll(GetPixels32(), pixel => (Color)pixel);

    /// <inheritdoc cref="GetPixels32"/>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        for (var i = 0; i < pixels.Length; i++)
            SetPixel(i % Width, i / Width, pixels[i]);
    }

    /// <summary>Copies the source unscaled, bottom left corner onto bottom left corner.</summary>
    public void ReadPixels(Texture source)
    {
        if (Edit() is not { } bitmap || source.Bitmap is not { } sourceBitmap)
            return;

        using var pixels = bitmap.PeekPixels();
        using var sourcePixels = sourceBitmap.PeekPixels();
        sourcePixels.ReadPixels(pixels, 0, source.Height - Height);
    }

    /// <summary>Draws onto the texture, one unit to a pixel.</summary>
    public void Paint(Action<Painter> paint)
    {
        if (Edit() is not { } bitmap)
            return;

        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.Begin(canvas, SKMatrix.CreateTranslation(0, Height));
        paint(painter);
    }

    public byte[] EncodeToPng()
    {
        var image = Image ?? throw new InsufficientMemoryException($"There is no memory for the {Width}x{Height} pixels of the picture {Label}.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The pixels, about to be changed; null if they could not be had.</summary>
    internal SKBitmap? Edit()
    {
        _image?.Dispose();
        _shared?.Dispose();
        (_image, _shared) = (null, null);
        return Bitmap;
    }

    protected override void Release()
    {
        _image?.Dispose();
        _shared?.Dispose();
        _bitmap?.Dispose();
        (_image, _shared, _bitmap) = (null, null, null);
    }

    private SKColor Stored(Color color) => (IsOpaque ? color.WithAlpha(1) : color).ToSkia();
}
