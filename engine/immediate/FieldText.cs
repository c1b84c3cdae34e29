/*
 * Cuts the text into index ranges, then converts between caret positions, lines and x distances.
 * Wrapping, X and PositionAt all add up the same per-letter advances, so they agree on where a
 * letter stands.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>A field's text cut into lines letter by letter, so that every position in it has a place for the caret.</summary>
internal sealed class FieldText
{
    public const float LineHeight = GuiSkin.FontSize * TextLayout.LineHeight;

    private static readonly Dictionary<char, float> Advances = [];

    private readonly string _text;

    public FieldText(GuiControl field)
    {
        _text = field.Text;
        var room = field.IsMultiLine ? field.ContentRect.Width : float.PositiveInfinity;
        var (start, width) = (0, 0f);
        for (var i = 0; i < _text.Length; i++)
        {
            var isBreak = field.IsMultiLine && _text[i] == '\n';
            width += Advance(_text[i]);
            // With letters 10 wide and room for 25, the third makes 30, so the line ends before it
            // and the next starts at width 10. A letter wider than the room still gets a line,
            // since i > start prevents empty ones. A newline belongs to neither line.
            if (isBreak || (width > room && i > start))
            {
                Lines.Add((start, i));
                (start, width) = isBreak ? (i + 1, 0f) : (i, Advance(_text[i]));
            }
        }

        Lines.Add((start, _text.Length));
    }

    public List<(int Start, int End)> Lines { get; } = [];

    /// <summary>
    /// A position where a line wrapped belongs to the later line.
    /// </summary>
    public int LineOf(int position) => Math.Max(0, Lines.FindLastIndex(line => line.Start <= position));

    public string Shown(int line) => string.Concat(_text[Lines[line].Start..Lines[line].End].Select(Printable));

    /// <summary>The distance of a position from the left edge; one outside the line counts as its nearer end.</summary>
    public float X(int line, int position)
    {
        var x = 0f;
        for (var i = Lines[line].Start; i < Math.Min(position, Lines[line].End); i++)
            x += Advance(_text[i]);

        return x;
    }

    public int PositionAt(int line, float x)
    {
        var (position, end) = Lines[Math.Clamp(line, 0, Lines.Count - 1)];
        // Passing a letter's middle moves the caret beyond it: with advances of 10, x = 14 gives
        // the second position.
        for (; position < end && x > Advance(_text[position]) / 2; position++)
            x -= Advance(_text[position]);

        return position;
    }

    /// <summary>
    /// Replaces one char with one char, so indexes into the shown line still match the text.
    /// </summary>
    private static char Printable(char letter) => char.IsControl(letter) ? ' ' : char.IsSurrogate(letter) ? '?' : letter;

    private static float Advance(char letter)
    {
        if (!Advances.TryGetValue(letter, out var advance))
            Advances[letter] = advance = new TextLayout(Printable(letter).ToString(), GuiSkin.Field.TextStyle).WidthOf(1);

        return advance;
    }
}
