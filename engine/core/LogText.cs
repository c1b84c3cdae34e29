using System.Globalization;
using System.Text;

namespace Loftwick.Engine;

/// <summary>Outside text as it may go into the log: on one line, so that it cannot pass for an entry of its own, and short.</summary>
public static class LogText
{
    /// <summary>How much of a reply or another long outside text the log shows.</summary>
    public const int ExcerptLength = 200;

    /// <summary>Writes each control character and line separator as an escape, such as "\n" or "\u001B". Other characters stay.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.Any(NeedsEscape))
            return text ?? "";

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when NeedsEscape(character) => @"\u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture),
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    /// <summary>The escaped start of a text, with how long the whole was when it is cut.</summary>
    public static string Excerpt(string? text, int length = ExcerptLength)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        return text.Length <= length
            ? Escape(text)
            : $"{Escape(text[..length])}... ({text.Length.ToString(CultureInfo.InvariantCulture)} characters)";
    }

    private static bool NeedsEscape(char character) =>
        char.IsControl(character) || character is '\u2028' or '\u2029';
}
