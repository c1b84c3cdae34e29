using System.Globalization;

namespace Loftwick.Game.Model;

/// <summary>Reads the untyped cells of the tables (a number or a text), with "." as decimal separator.</summary>
public static class TableValue
{
    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int Whole(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static long Whole64(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    public static double Number(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
