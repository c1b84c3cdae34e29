using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>Letters of one style on one line, or one inline picture. A glyph picture stands in for a letter and is tinted like one.</summary>
internal readonly record struct TextRun(int Line, float X, float Width, float Size, Color? Color, SKTextBlob? Blob, Sprite? Sprite, bool IsGlyph)
{
    public Color ColorOver(Color basic) => Color is { } own ? own.WithAlpha(own.A * basic.A) : basic;
}
