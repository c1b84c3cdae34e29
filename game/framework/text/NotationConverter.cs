using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>Writes amounts short: 999, 1.5 K, 12 M, 3 aa.</summary>
public static class NotationConverter
{
    private const int Letters = 26;

    private static readonly string[] units = ["", "K", "M", "B", "T"];

    /// <summary>
    /// Below 1000 the text is cut to <paramref name="numCount"/> characters; above, the mantissa is floored to two decimals.
    /// </summary>
    public static string FormatNumber(double value, int numCount, string format)
    {
        var sign = value < 0 ? "-" : "";
        var magnitude = Math.Abs(value);
        if (!double.IsFinite(magnitude))
            return value.ToString(CultureInfo.InvariantCulture);

        if (magnitude < 1000)
        {
            var text = magnitude.ToString(format, CultureInfo.InvariantCulture);
            return sign + text[..Math.Min(text.Length, numCount)].TrimEnd('.');
        }

        var group = (int)(Math.Log(magnitude) / Math.Log(1000));
        var mantissa = Math.Floor(magnitude / Math.Pow(1000, group) * 100) / 100;
        return $"{sign}{mantissa.ToString(format, CultureInfo.InvariantCulture)} {Suffix(group)}";
    }

    private static string Suffix(int group)
    {
        if (group < units.Length)
            return units[group];

        var index = group - units.Length;
        return $"{(char)('a' + index / Letters % Letters)}{(char)('a' + index % Letters)}";
    }
}
