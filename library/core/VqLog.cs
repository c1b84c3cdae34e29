namespace Loftwick.Library;

/// <summary>The library's log texts and log pages.</summary>
public static partial class VqLog
{
    /// <summary>The text to log when a switch meets a value that it does not handle.</summary>
    public static string CaseNotImplemented<T>(T value) where T : notnull =>
        "Case [{0}] for [{1}] is not implemented".F(NameOfCase(value), value.GetType().ToVexiStringType());

    public static string CaseNotImplemented<T>(T value, string context) where T : notnull =>
        "Case [{0}] for [{1}] is not implemented for {2}".F(NameOfCase(value), value.GetType().ToVexiStringType(), context);

    /// <summary>The text to log for a missing object. The value only supplies its type.</summary>
    public static string IsNull<T>(T? value, string context) => "{1}: {0} is not found".F(typeof(T).ToVexiStringType(), context);

    /// <summary>The value's own text after its last "." or "+", however short that leaves it.</summary>
    private static string NameOfCase(object value)
    {
        var text = value.ToString() ?? "";
        return text[(text.AsSpan().LastIndexOfAny('.', '+') + 1)..];
    }
}
