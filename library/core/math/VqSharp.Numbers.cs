using System.Globalization;

namespace Loftwick.Library;

public static partial class VqSharp
{
    public const int MAX_NUMBER_INDEX = 40;

    private const char charA = 'a';
    private const int LetterCount = 26;

    private static readonly CultureInfo provider = CultureInfo.InvariantCulture;

    private static readonly string[] Abbreviations =
    [
        "K", "M", "B", "t", "q", "Q", "s", "S", "o", "n", "d", "U", "D", "T", "Qt", "Qd", "Sd", "St", "O", "N",
        "v", "c", "Dd", "Td", "Qv", "Iv", "Sv", "Pv", "Ov", "Nv", "Tv", "Uv", "Dv", "TT", "QT", "IT", "ST", "PT", "OT", "NT",
    ];

    /// <summary>The names of the powers of 1000; the value is the power.</summary>
    public enum LargeNumber
    {
        Thousand = 1,
        Million = 2,
        Billion = 3,
        Trillion = 4,
        Quadrillion = 5,
        Quintillion = 6,
        Sextillion = 7,
        Septillion = 8,
        Octillion = 9,
        Nonillion = 10,
        Decillion = 11,
        Undecillion = 12,
        Duodecillion = 13,
        Tredecillion = 14,
        Quattuordecillion = 15,
        Quindecillion = 16,
        Sexdecillion = 17,
        Septendecillion = 18,
        Octodecillion = 19,
        Novemdecillion = 20,
        Vigintillion = 21,
        Unvigintillion = 22,
        Duovigintillion = 23,
        Trevigintillion = 24,
        Quattuorvigintillion = 25,
        Quinvigintillion = 26,
        Sexvigintillion = 27,
        Septenvigintillion = 28,
        Octovigintillion = 29,
        Novemvigintillion = 30,
        Trigintillion = 31,
        Untrigintillion = 32,
        Duotrigintillion = 33,
        Tretrigintillion = 34,
        Quattuortrigintillion = 35,
        Quintrigintillion = 36,
        Sextrigintillion = 37,
        Septentrigintillion = 38,
        Octotrigintillion = 39,
        Novemtrigintillion = 40,
        Googol = 100,
        Centillion = 303,
    }

    /// <summary>Rounds to a number of decimals, ties to even.</summary>
    public static float RoundTo(this float val, int digits) => (float)Math.Round((double)val, digits);

    public static string GetAbbreviation(this LargeNumber number) => number switch
    {
        LargeNumber.Googol => "Go",
        LargeNumber.Centillion => "Ce",
        _ => Abbreviations.TryGet((int)number - 1, "??"),
    };

    /// <summary>The inspector's short notation: "12.3", "1.2 M", "500 aa".</summary>
    public static string BigDoubleToString(double value)
    {
        if (!double.IsFinite(value))
            return value.ToString(provider);

        var sign = value < 0 ? "-" : "";
        var magnitude = Math.Abs(value);
        if (magnitude < 1000)
        {
            var text = magnitude.ToString("0.#", provider);
            return sign + text[..Math.Min(4, text.Length)].TrimEnd('.');
        }

        var power = (int)Math.Log10(magnitude) / 3;
        var shown = Math.Floor(magnitude / Math.Pow(1000, power) * 100) / 100;
        return "{0}{1} {2}".F(sign, shown.ToString("0.#", provider), PowerSuffix(power));
    }

    private static string PowerSuffix(int power)
    {
        if (power < MAX_NUMBER_INDEX)
            return ((LargeNumber)power).GetAbbreviation();

        var (first, second) = Math.DivRem(power - MAX_NUMBER_INDEX, LetterCount);
        return $"{(char)(charA + first % LetterCount)}{(char)(charA + second)}";
    }
}
