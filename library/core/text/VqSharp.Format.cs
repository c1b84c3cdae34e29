using System.Globalization;

namespace Loftwick.Library;

/// <summary>General helpers for texts, numbers, collections, types and timing.</summary>
public static partial class VqSharp
{
    public const string BadFormat = "!Bad format: ";

    private const string FailedArgument = "ERR";

    /// <summary>Formats without ever failing: a format that does not fit gives a text that starts with <see cref="BadFormat"/>.</summary>
    public static string F(this string? format, string? obj) => TryFormat(format, obj) ?? $"{BadFormat}{format} {obj}";

    public static string F(this string? format, string? obj1, string? obj2) =>
        TryFormat(format, obj1, obj2) ?? $"{BadFormat}{format} {obj1} {obj2}";

    public static string F(this string? format, string? obj1, string? obj2, string? obj3) =>
        TryFormat(format, obj1, obj2, obj3) ?? BadFormat + format;

    public static string F(this string? format, params string?[] objs) => TryFormat(format, objs) ?? BadFormat + format;

    public static string F(this string? format, Type? type) => type is null
        ? $"{BadFormat}{format} null type"
        : TryFormat(format, type.ToVexiStringType()) ?? $"{BadFormat}{format} {type}";

    /// <summary>Objects go in as their display texts, so a placeholder's own format ("{0:0.0}") has no effect on them.</summary>
    public static string F(this string? format, object? obj1) => format.F(DisplayText(obj1));

    public static string F(this string? format, object? obj1, object? obj2) =>
        TryFormat(format, DisplayText(obj1), DisplayText(obj2)) ?? BadFormat + format;

    public static string F(this string? format, object? obj1, object? obj2, object? obj3) =>
        format.F(DisplayText(obj1), DisplayText(obj2), DisplayText(obj3));

    public static string F(this string? format, params object?[] objs) => format.F(Array.ConvertAll(objs, DisplayText));

    public static string F(this string? format, Func<string?> getText)
    {
        try
        {
            return format.F(getText());
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return format.F(FailedArgument);
        }
    }

    private static string? TryFormat(string? format, params ReadOnlySpan<object?> args)
    {
        if (format is null)
            return null;

        // Any failure of the substitution falls back, not only a malformed placeholder.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static string DisplayText(object? obj)
    {
        try
        {
            return vexi.GetNameForInspector(obj);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return FailedArgument;
        }
    }
}
