/*
 * Turns a string into the flat list of letters that TextLayout breaks into lines. Read tries each
 * '<' as a tag; TryTag then changes the open styles or adds a letter, and all other text goes
 * through AddCharacter. Each letter is stamped with the styles open at that moment, so a reader
 * serves one text and starts with nothing open.
 */
using System.Globalization;
using System.Text;

namespace Loftwick.Engine.Rendering;

/// <summary>Reads text with the tags color, size, b, i, uppercase, br and sprite. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText(TextStyle style, List<Letter> letters)
{
    /// <summary>
    /// TextLayout.SpriteRect draws with this same height, so the advance reserved in TrySprite fits
    /// the picture.
    /// </summary>
    public const float SpriteHeight = 1.15f;
    private const float SpriteMargin = 0.12f;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Hex("#000000"),
        ["grey"] = Color.Hex("#808080"),
        ["red"] = Color.Hex("#FF4D62"),
        ["green"] = Color.Hex("#008000"),
        ["blue"] = Color.Hex("#0000FF"),
        ["yellow"] = Color.Hex("#FFFF00"),
        ["orange"] = Color.Hex("#FFA500"),
        ["purple"] = Color.Hex("#800080"),
    };

    /// <summary>
    /// Closing a tag returns to the value of the tag around it, or to the default once the stack is
    /// empty.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    /// <summary>
    /// Depths rather than flags, so after an inner closing tag the outer one still holds.
    /// </summary>
    private int _bold;
    private int _italic;
    private int _uppercase;

    /// <summary>The first sprite name that no picture answers to.</summary>
    public string? MissingSprite { get; private set; }

    private float Scale => _scales.TryPeek(out var scale) ? scale : 1;

    private Color? CurrentColor => _colors.TryPeek(out var color) ? color : null;

    /// <summary>
    /// Only whether the depth is above zero counts: a second nested b makes nothing bolder.
    /// </summary>
    private FontFace Face => FontFace.Of(_bold > 0 ? Bolder(style.Weight) : style.Weight, style.Italic || _italic > 0);

    public void Read(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            // The end must be above 1, so "<>" is plain text. When a tag is refused only its '<'
            // is consumed, so in "1 < 2 <b>" the later tag is still found.
            if (style.RichText && text[0] == '<' && text.IndexOf('>') is > 1 and var end && TryTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // Dropping '\r' makes "\r\n" a single line break.
            if (character.Value != '\r')
                AddCharacter(_uppercase > 0 ? Rune.ToUpperInvariant(character) : character);
        }
    }

    private static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Regular ? FontWeight.Bold : FontWeight.ExtraBold;

    /// <summary>
    /// Stops at zero so that a stray closing tag cannot cancel a later opening one. The result is
    /// true because the tag was understood and must not be shown.
    /// </summary>
    private static bool Count(ref int depth, int change)
    {
        depth = Math.Max(0, depth + change);
        return true;
    }

    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    /// <summary>
    /// False leaves the tag to be shown as text, so a branch that refuses must not have changed any
    /// style. Names are case-sensitive, and "sprite name=coin" splits at its first '=' into "sprite
    /// name" and "coin".
    /// </summary>
    private bool TryTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).Trim();
        var value = equals < 0 ? "" : tag[(equals + 1)..].Trim(" \"'").ToString();
        return name switch
        {
            "b" => Count(ref _bold, 1),
            "/b" => Count(ref _bold, -1),
            "i" => Count(ref _italic, 1),
            "/i" => Count(ref _italic, -1),
            "uppercase" => Count(ref _uppercase, 1),
            "/uppercase" => Count(ref _uppercase, -1),
            "color" => TryColor(value),
            "/color" => Close(_colors),
            "size" => TrySize(value),
            "/size" => Close(_scales),
            "sprite name" => TrySprite(value),
            "br" => AddCharacter(new Rune('\n')),
            _ => false,
        };
    }

    private bool TryColor(string value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit))
            _colors.Push(Color.Hex(value));
        else if (NamedColors.TryGetValue(value, out var color))
            _colors.Push(color);
        else
            return false;

        return true;
    }

    private bool TrySize(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return false;

        // With a style size of 20, "150%", "+10" and "30" all give 1.5. The percent case comes
        // first, so "+50%" means 0.5. Each is relative to the style, not to an enclosing size tag.
        var scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / style.Size,
            _ => number / style.Size,
        };
        _scales.Push(Math.Clamp(scale, 0.1f, 10));
        return true;
    }

    private bool TrySprite(string name)
    {
        if (InlineSprites.Find(name) is not { } sprite)
        {
            MissingSprite ??= name;
            return false;
        }

        // A picture twice as wide as high takes 1.15 * 2 + 0.12 = 2.42 at scale 1.
        var advance = SpriteHeight * sprite.Size.X / sprite.Size.Y + SpriteMargin;
        // The default character has value 0, by which TextLayout tells a tag's picture from a
        // letter.
        letters.Add(new Letter(default, Face, 0, advance * Scale, Scale, CurrentColor, sprite));
        return true;
    }

    private bool AddCharacter(Rune character)
    {
        var face = Face;
        // Line breaks and tabs borrow the glyph of a space, while the letter keeps the real
        // character for line breaking.
        var (glyph, advance) = face.Glyph(Rune.IsWhiteSpace(character) ? new Rune(' ') : character);
        var sprite = glyph == 0 ? InlineSprites.ForCharacter(character) : null;
        letters.Add(new Letter(character, face, glyph, advance * Scale, Scale, CurrentColor, sprite));
        return true;
    }
}
