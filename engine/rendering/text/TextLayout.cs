using System.Runtime.InteropServices;
using System.Text;

namespace Loftwick.Engine.Rendering;

/// <summary>Text broken into lines. Keep one and <see cref="Set"/> it again: nothing is redone unless something differs.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a line as a multiple of the font size.</summary>
    public const float LineHeight = 1.25f;

    private const float Tolerance = 0.01f;
    private const float GlyphPictureHeight = 0.85f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<TextRun> _runs = [];
    private string? _text;
    private TextStyle _style;
    private float _fontSize;
    private float _wrapWidth;
    private bool _shaped;

    public TextLayout()
    {
    }

    public TextLayout(string text, TextStyle style, float wrapWidth = float.PositiveInfinity) => Set(text, style, wrapWidth);

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Some word was wider than the wrap width and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The first sprite tag that names no inline sprite; such a tag shows as plain text.</summary>
    public string? MissingSprite { get; private set; }

    /// <summary>The text as it is read on screen: without tags and pictures.</summary>
    public string PlainText => string.Concat(_letters.Where(letter => letter.Character.Value != 0).Select(letter => letter.Character));

    /// <summary>Shaped only when drawn, so that text nobody sees costs no more than its measuring.</summary>
    internal ReadOnlySpan<TextRun> Runs
    {
        get
        {
            if (!_shaped)
                Shape();

            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    public static bool HasGlyph(char character) =>
        Rune.TryCreate(character, out var rune)
        && (FontFace.Of(FontWeight.SemiBold, italic: false).Glyph(rune).Id != 0 || InlineSprites.ForCharacter(rune) is not null);

    /// <param name="scale">Shrinks the whole text, sizes given in tags included.</param>
    public void Set(string text, TextStyle style, float wrapWidth = float.PositiveInfinity, float scale = 1)
    {
        if (text != _text || style != _style)
        {
            (_text, _style) = (text, style);
            _letters.Clear();
            var reader = new RichText(style, _letters);
            reader.Read(text);
            MissingSprite = reader.MissingSprite;
        }
        else if (wrapWidth == _wrapWidth && style.Size * scale == _fontSize)
        {
            return;
        }

        _wrapWidth = wrapWidth;
        _fontSize = style.Size * scale;
        _shaped = false;
        BreakLines();
    }

    /// <summary>The width of the first <paramref name="count"/> characters, for placing a caret in one line of text.</summary>
    public float WidthOf(int count) => Width(0, Math.Min(count, _letters.Count));

    /// <summary>The left end of the run's baseline.</summary>
    internal Vector2 PositionOf(in TextRun run, Rect box, TextAlignment alignment)
    {
        var line = _lines[run.Line];
        var left = box.X + (box.Width - line.Width) * ((int)alignment % 3) / 2;
        var top = box.Y + box.Height - (box.Height - Size.Y) * ((int)alignment / 3) / 2;
        return new Vector2(left + run.X, top - line.Baseline);
    }

    /// <summary>A picture is centred on the capitals beside it.</summary>
    internal static Rect SpriteRect(in TextRun run, Vector2 baseline)
    {
        var height = run.Size * (run.IsGlyph ? GlyphPictureHeight : RichText.SpriteHeight);
        var width = height * run.Sprite!.Size.X / run.Sprite.Size.Y;
        return new Rect(baseline.X + (run.Width - width) / 2, baseline.Y + (run.Size * FontFace.CapHeight - height) / 2, width, height);
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _letters[i].Advance;

        return width * _fontSize;
    }

    private void BreakLines()
    {
        _lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        var start = 0;
        while (start < _letters.Count)
        {
            var (end, next) = FindBreak(start);
            AddLine(start, end);
            start = next;
        }
    }

    private (int End, int Next) FindBreak(int start)
    {
        var width = 0f;
        var wordStart = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.IsNewLine)
                return (i, i + 1);

            width += letter.Advance * _fontSize;
            if (letter.IsSpace)
            {
                wordStart = i + 1;
            }
            else if (width > _wrapWidth + Tolerance && i > start)
            {
                SplitsWord |= wordStart == start;
                var end = wordStart > start ? wordStart : i;
                return (end, end);
            }
            else if (letter.Character.Value == '-' && i > wordStart)
            {
                wordStart = i + 1;
            }
        }

        return (_letters.Count, _letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].IsSpace)
            end--;

        var scale = _letters[start].Scale;
        for (var i = start; i < end; i++)
            scale = Math.Max(scale, _letters[i].Scale);

        var size = scale * _fontSize;
        var line = new Line(start, end, Width(start, end), Size.Y + size * (LineHeight + FontFace.CapHeight) / 2);
        _lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + size * LineHeight);
    }

    private void Shape()
    {
        foreach (var run in _runs)
            run.Blob?.Dispose();

        _runs.Clear();
        for (var index = 0; index < _lines.Count; index++)
        {
            var line = _lines[index];
            var x = 0f;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                end = start + 1;
                while (end < line.End && _letters[end].SharesRunWith(_letters[start]))
                    end++;

                _runs.Add(ShapeRun(index, x, start, end));
                x += _runs[^1].Width;
            }
        }

        _shaped = true;
    }

    private TextRun ShapeRun(int line, float x, int start, int end)
    {
        var first = _letters[start];
        var size = first.Scale * _fontSize;
        var glyphs = new ushort[end - start];
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = _letters[start + i].Glyph;

        var blob = first.Sprite is null ? first.Face.Shape(glyphs, size) : null;
        return new TextRun(line, x, Width(start, end), size, first.Color, blob, first.Sprite, IsGlyph: first.Character.Value != 0);
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
