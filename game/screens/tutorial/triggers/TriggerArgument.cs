using System.Globalization;

namespace Loftwick.Game.Screens;

/// <summary>Reads a trigger's argument strictly, so that a mistyped cell of the table is an error and not some other condition.</summary>
internal static class TriggerArgument
{
    /// <summary>A member's name, in any case. A number, or several names joined by commas, would also parse as a window type.</summary>
    public static ViewType ViewType(object? value)
    {
        var text = TableValue.Text(value).Trim();
        var name = Enum.GetNames<ViewType>().FirstOrDefault(member => string.Equals(member, text, StringComparison.OrdinalIgnoreCase));
        return name is null ? throw new ArgumentException($"\"{text}\" is not a window type", nameof(value)) : Enum.Parse<ViewType>(name);
    }

    /// <summary>A whole number, written as one. Rounding a fraction would make the condition a different one.</summary>
    public static long Whole64(object? value) => value switch
    {
        long whole => whole,
        int whole => whole,
        double number when number == Math.Floor(number) && number is >= long.MinValue and < long.MaxValue => (long)number,
        string text when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) => whole,
        _ => throw new ArgumentException($"\"{TableValue.Text(value)}\" is not a whole number", nameof(value)),
    };
}
