/*
 * Rasterises the icon and shapes the texts once at construction, so that Draw spends its time on
 * filling, blitting and glyph drawing alone. The layout is kept in units twice the size of a pixel
 * with y pointing up, and ToPixels turns it into the surface's pixels. Draw clears the surface
 * first, so it may be called repeatedly, also after DrawScreen, but not after Dispose.
 */
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>The yardstick for frame times: ten cards, ten icons and twenty lines of text drawn straight with Skia on the CPU at 540x960.</summary>
public sealed class ReferenceFrame : IDisposable
{
    public const int Rows = 10;
    public const float Radius = 36;
    public const float FontSize = 40;
    public const string Icon =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><circle cx="48" cy="48" r="44" fill="#FFC233"/></svg>""";

    private const float Scale = 0.5f;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(540, 960)) ?? throw NoMemory();
    private readonly SKPaint _card = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint _ink = new() { IsAntialias = true, Color = SKColors.Black };
    /// <summary>
    /// Taken straight from the art and not through RasterCache, so it counts towards no budget
    /// there and is disposed here. At 120 units and half scale it has 60x60 pixels, the very size
    /// it is drawn at.
    /// </summary>
    private readonly SKImage _icon = VectorArt.OfText(Icon, "icon").Rasterise((int)(IconArea.Width * Scale), (int)(IconArea.Height * Scale)) ?? throw NoMemory();
    private readonly SKTextBlob[] _texts = Array.ConvertAll(Texts, Shape);

    public static string[] Texts { get; } = ["Junior Developer of Things", "12.4 K an hour"];

    /// <summary>Relative to the card.</summary>
    public static Rect IconArea => new(24, 24, 120, 120);

    /// <summary>
    /// Row 0 is the lowest: cards are 168 high and start 188 apart, which leaves gaps of 20.
    /// </summary>
    public static Rect Card(int row) => new(36, 24 + row * 188, 1008, 168);

    /// <summary>Relative to the card.</summary>
    public static Rect TextArea(int line) => new(168, 88 - line * 64, 800, 56);

    public void Draw()
    {
        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.MidnightBlue);
        for (var row = 0; row < Rows; row++)
        {
            var card = Card(row);
            canvas.DrawRoundRect(ToPixels(card, Vector2.Zero), Radius * Scale, Radius * Scale, _card);
            canvas.DrawImage(_icon, ToPixels(IconArea, card.Min), SKSamplingOptions.Default);
            for (var line = 0; line < _texts.Length; line++)
            {
                // The area's lower edge serves as the baseline, so descenders hang below it.
                var area = ToPixels(TextArea(line), card.Min);
                canvas.DrawText(_texts[line], area.Left, area.Bottom, _ink);
            }
        }
    }

    /// <summary>Draws the running scene instead, on the same surface.</summary>
    public void DrawScreen() => Screen.Draw(_surface);

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[_surface, _card, _ink, _icon, .. _texts])
            resource.Dispose();
    }

    /// <summary>
    /// Subtracting YMax flips the axis: with a screen height of 1920, card 0 spans 24 to 192 and
    /// gets its top at (1920 - 192) / 2 = 864.
    /// </summary>
    private static SKRect ToPixels(Rect rect, Vector2 origin) =>
        SKRect.Create((origin.X + rect.X) * Scale, (Screen.Height - origin.Y - rect.YMax) * Scale, rect.Width * Scale, rect.Height * Scale);

    private static InsufficientMemoryException NoMemory() => new("There is no memory for the pixels of the reference frame.");

    private static SKTextBlob Shape(string text)
    {
        // Going by runes keeps a surrogate pair as one glyph.
        var face = FontFace.Of(FontWeight.SemiBold, italic: false);
        return face.Shape([.. text.EnumerateRunes().Select(character => face.Glyph(character).Id)], FontSize * Scale);
    }
}
