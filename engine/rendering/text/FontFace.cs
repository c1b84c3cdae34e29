/*
 * Loads an embedded font file once per weight and slant and keeps it for reuse. RichText asks
 * Glyph for ids and widths while reading, and TextLayout later hands those ids to Shape for
 * drawing.
 */
using System.Text;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>One embedded face of the font, with its letter widths at size 1.</summary>
internal sealed class FontFace
{
    public const float CapHeight = 0.714f;
    private const float MeasuringSize = 256;
    /// <summary>
    /// Two slots per weight, upright then italic: Bold italic is 2 * 2 + 1 = 5. Another weight
    /// needs two more.
    /// </summary>
    private static readonly FontFace?[] Faces = new FontFace?[8];

    private readonly SKFont _font;
    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];

    private FontFace(string name)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf");
        using var data = SKData.Create(stream);
        _font = new SKFont(SKTypeface.FromData(data)) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    /// <summary>
    /// Regular italic drops its weight, giving the resource name OpenSans-Italic.ttf.
    /// </summary>
    public static FontFace Of(FontWeight weight, bool italic) =>
        Faces[(int)weight * 2 + (italic ? 1 : 0)] ??= new FontFace(italic ? $"{weight}Italic".Replace("Regular", "") : weight.ToString());

    /// <summary>The id is 0 for a character that the face lacks.</summary>
    public (ushort Id, float Advance) Glyph(Rune character)
    {
        if (_glyphs.TryGetValue(character.Value, out var glyph))
            return glyph;

        // Shape leaves its own size on the shared font, so it is set before measuring. A width of
        // 128 here is cached as 0.5.
        _font.Size = MeasuringSize;
        var id = _font.GetGlyph(character.Value);
        return _glyphs[character.Value] = (id, _font.MeasureText([id]) / MeasuringSize);
    }

    public SKTextBlob Shape(ReadOnlySpan<ushort> glyphs, float size)
    {
        _font.Size = size;
        using var builder = new SKTextBlobBuilder();
        builder.AddRun(glyphs, _font);
        return builder.Build()!;
    }
}
