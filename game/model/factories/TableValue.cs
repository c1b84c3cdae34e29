using System.Globalization;

namespace Loftwick.Game.Model;

/// <summary>Reads the untyped cells of the tables (a number or a text), with "." as decimal separator.</summary>
public static class TableValue
{
    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int Whole(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The value, which must be a whole number: a JSON integer, a number without fraction or such a number as a text.
    /// Anything else, nothing and truth values included, is refused.
    /// </summary>
    public static int Integer(object? value) => value switch
    {
        long or int or short or byte or sbyte or ushort or uint => checked((int)Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        string text when int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) => whole,
        _ => throw new FormatException($"{Text(value)} is no whole number"),
    };

    public static long Whole64(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    public static double Number(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
