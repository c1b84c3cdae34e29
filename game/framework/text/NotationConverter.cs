using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>Writes amounts short: 999, 1.5 K, 12 M, 3 aa; and reads them back.</summary>
public static class NotationConverter
{
    private const int Letters = 26;
    private const int charA = 'a';

    private static readonly Dictionary<int, string> units = new() { [0] = "", [1] = "K", [2] = "M", [3] = "B", [4] = "T" };

    private static readonly Dictionary<char, int> exponent = new() { ['K'] = 1, ['M'] = 2, ['B'] = 3, ['T'] = 4 };

    /// <summary>The mantissa's culture: a decimal point, whatever the device's language.</summary>
    private static readonly CultureInfo provider = CultureInfo.InvariantCulture;

    /// <summary>
    /// Below 1000 the text is cut to <paramref name="numCount"/> characters; above, the mantissa is floored to two decimals.
    /// </summary>
    public static string FormatNumber(double value, int numCount, string format)
    {
        var sign = value < 0 ? "-" : "";
        var magnitude = Math.Abs(value);
        if (!double.IsFinite(magnitude))
            return value.ToString(provider);

        if (magnitude < 1000)
        {
            var text = magnitude.ToString(format, provider);
            return sign + text[..Math.Min(text.Length, numCount)].TrimEnd('.');
        }

        var group = (int)(Math.Log(magnitude) / Math.Log(1000));
        var mantissa = Math.Floor(magnitude / Math.Pow(1000, group) * 100) / 100;
        var suffix = group < 1 ? "" : " " + Suffix(group);
        return $"{sign}{mantissa.ToString(format, provider)}{suffix}";
    }

    /// <summary>
    /// Reads an amount as <see cref="FormatNumber(double, int, string)"/> writes it: every digit counts, those after the first point
    /// as decimals, and the suffix scales by a power of 1000. A leading "-" makes it negative; a text without a suffix is read as is.
    /// </summary>
    public static double FormatNumber(string text)
    {
        var (digits, decimals, point) = (0d, 0, false);
        var group = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (char.IsAsciiDigit(character))
            {
                digits = digits * 10 + (character - '0');
                decimals += point ? 1 : 0;
            }
            else if (character == '.')
            {
                point = true;
            }
            else if (char.IsAsciiLetter(character))
            {
                group = Group(character, i + 1 < text.Length ? text[i + 1] : ' ');
                break;
            }
        }

        var magnitude = digits * Math.Pow(1000, group) / Math.Pow(10, decimals);
        return text.TrimStart().StartsWith('-') ? -magnitude : magnitude;
    }

    /// <summary>The sign to write before a change: "+" for a gain, "-" for a loss, nothing for none.</summary>
    public static string GetSign(double value) => value switch
    {
        > 0 => "+",
        < 0 => "-",
        _ => "",
    };

    /// <summary>The short form of an amount, split into its number and its suffix: 1500 gives (1.5, "K").</summary>
    public static (float Number, string Suffix) FormatNumberTuple(double value)
    {
        var text = FormatNumber(value, 4, "0.#");
        var blank = text.IndexOf(' ');
        var (number, suffix) = blank < 0 ? (text, "") : (text[..blank], text[(blank + 1)..]);
        return float.TryParse(number, NumberStyles.Float, provider, out var parsed) ? (parsed, suffix) : ((float)value, suffix);
    }

    private static string Suffix(int group)
    {
        if (units.TryGetValue(group, out var unit))
            return unit;

        var index = group - units.Count;
        return $"{(char)(charA + index / Letters % Letters)}{(char)(charA + index % Letters)}";
    }

    /// <summary>The group of a suffix that starts with <paramref name="first"/>: a unit, or the one or two letters beyond them.</summary>
    private static int Group(char first, char second)
    {
        if (exponent.TryGetValue(first, out var group))
            return group;

        var place = char.ToLowerInvariant(first) - charA;
        return char.IsAsciiLetterLower(second)
            ? units.Count + place * Letters + (second - charA)
            : units.Count + place;
    }
}
