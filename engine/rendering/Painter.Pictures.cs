using SkiaSharp;

namespace Loftwick.Engine.Rendering;

public sealed partial class Painter
{
    private (Color Dark, Color Light, SKColorFilter Filter)? _twoTone;

    private const int MostTints = 256;
    private const int FewestPixelsKeptRecoloured = 128 * 128;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private readonly SKPaint _picture = new();
    private readonly SKPixmap _source = new();

    public void DrawSprite(Sprite sprite, Rect rect) => DrawSprite(sprite, rect, Color.White);

    /// <summary>Stretches the sprite over the rectangle, multiplied by <paramref name="tint"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawSprite(sprite, rect, Picture(tint));

    /// <summary>Draws the sprite without its own colours: its brightness runs from <paramref name="dark"/> to <paramref name="light"/>.</summary>
    public void DrawSpriteInTwoTones(Sprite sprite, Rect rect, Color dark, Color light)
    {
        var paint = Picture(Color.White);
        paint.ColorFilter = TwoToneFilter(dark, light);
        DrawSprite(sprite, rect, paint);
    }

    public void DrawTexture(Texture texture, Rect rect, Color tint)
    {
        if ((_isOnCpu ? texture.SharedImage : texture.Image) is { } image)
            DrawImage(image, rect, tint, blur: 0);
    }

    /// <summary>Draws the text within the rectangle. Colour tags replace the colour's hue and multiply its alpha.</summary>
    public void DrawText(TextLayout text, Rect rect, TextAlignment alignment, Color color)
    {
        foreach (ref readonly var run in text.Runs)
        {
            var at = text.PositionOf(run, rect, alignment);
            if (run.Sprite is not null)
                DrawSprite(run.Sprite, TextLayout.SpriteRect(run, at), (run.IsGlyph ? run.ColorOver(color) : Color.White.WithAlpha(color.A)));
            else
                _canvas.DrawText(run.Blob, at.X, -at.Y, Fill(run.ColorOver(color)));
        }
    }

    /// <summary>
    /// Draws the letters alone in one colour, thickened by <paramref name="spread"/>: a shadow or an outline to go under the text.
    /// </summary>
    public void DrawTextBacking(TextLayout text, Rect rect, TextAlignment alignment, Color color, float spread)
    {
        foreach (ref readonly var run in text.Runs)
        {
            if (run.Sprite is not null)
                continue;

            var at = text.PositionOf(run, rect, alignment);
            _canvas.DrawText(run.Blob, at.X, -at.Y, spread > 0 ? Stroke(color, spread * 2, round: true) : Fill(color));
        }
    }

    /// <summary>A sprite that sways, and is given the same stamp in every frame, costs much less on the CPU.</summary>
    internal void DrawSprite(Sprite sprite, Rect rect, Color tint, Stamp stamp) => DrawSprite(sprite, rect, Picture(tint), stamp);

    internal void DrawImage(SKImage image, Rect rect, Color tint, float blur)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, rect.ToSkia()) : null;
        _picture.ImageFilter = filter;
        _canvas.DrawImage(image, rect.ToSkia(), Smooth, Picture(tint));
        _picture.ImageFilter = null;
    }

    private static SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;

        if (Tints.TryGetValue(tint, out var filter))
            return filter;

        if (Tints.Count >= MostTints)
        {
            foreach (var old in Tints.Values)
                old.Dispose();

            Tints.Clear();
        }

        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void DrawSprite(Sprite sprite, Rect rect, SKPaint paint, Stamp? stamp = null)
    {
        var scaleY = MathF.Sqrt(_matrix.ScaleY * _matrix.ScaleY + _matrix.SkewX * _matrix.SkewX);
        var width = (int)MathF.Round(rect.Width * PixelsPerUnit);
        var height = (int)MathF.Round(rect.Height * scaleY);
        if (width <= 0 || height <= 0)
            return;

        if (RasterCache.Get(sprite.Art, width, height, IsStill) is not { } raster)
            return;

        var image = raster.Image;

        // The CPU filters pixels many times slower than it copies them. Small icons often show in several tints at once.
        if (_isOnCpu && width * height >= FewestPixelsKeptRecoloured && paint.ColorFilter is { } filter && raster.Recoloured(filter) is { } recoloured)
        {
            image = recoloured;
            paint.ColorFilter = null;
        }

        var upright = _matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (IsStill && upright)
            Copy(image, _matrix.MapRect(rect.ToSkia()).Location, width, height, paint);
        else if (_isOnCpu && stamp?.TryFollow(image, rect.ToSkia(), _matrix, isSampledHere: !upright && CanDrawDirectly(paint), sprite.Name) == true)
            CopyStamp(stamp, paint);
        else if (upright || !TryResample(image, rect.ToSkia(), paint))
            _canvas.DrawImage(image, rect.ToSkia(), Smooth, paint);
    }

    // Only a turned picture: one that only moves or grows, as a list scrolls, the canvas samples faster on a path of its own.

    private bool TryResample(SKImage image, SKRect rect, SKPaint paint) =>
        CanDrawDirectly(paint) && image.PeekPixels(_source) && Resampler.TryDraw(_pixels!, _canvas.DeviceClipBounds, _source, rect, _matrix, paint.Color.Alpha);

    // Pictures go straight into the pixels only where nothing but a rectangle clips them, no layer or filter stands between, and no
    // widget is being drawn apart to be kept.
    private bool CanDrawDirectly(SKPaint paint) =>
        _pixels is not null && _layers == 0 && _screen is null && paint is { ColorFilter: null, ImageFilter: null, BlendMode: SKBlendMode.SrcOver } &&
        _canvas.IsClipRect;

    private void Copy(SKImage image, SKPoint pixel, int width, int height, SKPaint paint) =>
        Copy(image, SKRect.Create(image.Width, image.Height), pixel, width, height, paint);

    private void Copy(SKImage image, SKRect source, SKPoint pixel, int width, int height, SKPaint paint)
    {
        var corner = new SKPointI((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
        var isUnscaled = source.Location == SKPoint.Empty && source.Size == new SKSize(width, height);
        if (isUnscaled && CanDrawDirectly(paint) && image.PeekPixels(_source) &&
            Resampler.TryCopy(_pixels!, _canvas.DeviceClipBounds, _source, new SKSizeI(width, height), corner, paint.Color.Alpha))
            return;

        _canvas.ResetMatrix();
        _canvas.DrawImage(image, source, SKRect.Create(MathF.Round(pixel.X), MathF.Round(pixel.Y), width, height), Exact, paint);
        _canvas.SetMatrix(_matrix);
    }

    // Only the sprite's area: the rest of the stamp is clear, and blending clear pixels costs as much as any.
    private void CopyStamp(Stamp stamp, SKPaint paint)
    {
        var (width, height) = (stamp.Area.Width, stamp.Area.Height);
        Copy(stamp.Image!, SKRect.Create(width, height), stamp.Area.Location, width, height, paint);
    }

    private SKColorFilter TwoToneFilter(Color dark, Color light)
    {
        if (_twoTone is { } known && known.Dark == dark && known.Light == light)
            return known.Filter;

        _twoTone?.Filter.Dispose();
        _twoTone = (dark, light, Build(dark, light));
        return _twoTone.Value.Filter;

        static SKColorFilter Build(Color dark, Color light) =>
            SKColorFilter.CreateColorMatrix([.. Row(dark.R, light.R), .. Row(dark.G, light.G), .. Row(dark.B, light.B), 0, 0, 0, 1, 0]);

        static float[] Row(float from, float to) => [0.3f * (to - from), 0.59f * (to - from), 0.11f * (to - from), 0, from];
    }

    private SKPaint Picture(Color tint)
    {
        _picture.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        _picture.ColorFilter = TintFilter(tint.WithAlpha(1).ToSkia());
        return _picture;
    }
}
