/*
 * Gathers text helpers for comparing, searching, shortening and splitting words.
 * FindMostSimilarFrom ranks its candidates by LevenshteinDistance, and IsSubstringOf runs a
 * regular expression under MatchTimeout. SimplifyTypeName also serves ToVexiStringType, which
 * labels types in inspectors and formatted messages.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Loftwick.Library;

public static partial class VqSharp
{
    /// <summary>
    /// Stands for a comparison with null. FindMostSimilarFrom starts from it and accepts only
    /// smaller distances, so a null never wins.
    /// </summary>
    private const int IncomparableDistance = 999;

    // Search boxes run what the user types as a pattern, on the main thread.
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(100);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    /// <summary>
    /// Case matters, and two nulls are the same.
    /// </summary>
    public static bool SameAs(this string? s, string? other) => string.Equals(s, other, StringComparison.Ordinal);

    /// <summary>
    /// Meaningful only for '0' to '9': '7' gives 7, but 'A' gives 17.
    /// </summary>
    public static int CharToInt(char c) => c - '0';

    /// <summary>The part after the last '.' or '+', unless fewer than four characters would be left.</summary>
    public static string SimplifyTypeName(this string? name)
    {
        if (name is null)
            return "TYPE IS A NULL STRING";
        if (name.Length == 0)
            return "TYPE IS EMPTY STRING";

        var separator = name.AsSpan().LastIndexOfAny('.', '+');
        // "System.Int32" becomes "Int32", while "System.Int" stays whole, as only three characters
        // would remain. Without a separator the index is -1 and the whole name comes back.
        return separator > name.Length - 5 ? name : name[(separator + 1)..];
    }

    public static string ToVexiStringType(this Type type) => type.ToString().SimplifyTypeName();

    /// <summary>
    /// A path that ends in a slash is returned unchanged; otherwise "a/b" gives "b".
    /// </summary>
    public static string SimplifyDirectory(this string name) => name.EndsWith('/') ? name : name[(name.LastIndexOf('/') + 1)..];

    /// <summary>What follows a leading "Assets", or what precedes a later one.</summary>
    public static string RemoveAssetsPart(this string s)
    {
        const string Assets = "Assets";
        var index = s.IndexOf(Assets, StringComparison.Ordinal);
        // An index of 1 allows for one leading character: "/Assets/Art" and "Assets/Art" both give
        // "/Art", while "Game/Assets/Art" gives "Game/".
        return index switch
        {
            < 0 => s,
            <= 1 => s[(index + Assets.Length)..],
            _ => s[..index],
        };
    }

    /// <summary>The text up to its first line break. An empty text has no first line.</summary>
    public static string? FirstLine(this string? str)
    {
        if (str.IsNullOrEmpty())
            return null;

        var lineBreak = str.AsSpan().IndexOfAny('\r', '\n');
        return lineBreak < 0 ? str : str[..lineBreak];
    }

    public static string ToElipsisString(this string? text, int maxLength)
    {
        if (text is null)
            return "null";

        var lineBreak = text.IndexOf(Environment.NewLine, StringComparison.Ordinal);
        // Only a line break after more than ten characters cuts the text, and this cut adds no
        // ellipsis.
        if (lineBreak > 10)
            text = text[..lineBreak];

        // Up to two characters beyond the limit are tolerated: with a limit of 10, a text of 12
        // stays whole and one of 13 becomes ten characters and the ellipsis.
        return text.Length - 3 < maxLength ? text : text[..Math.Max(0, maxLength)] + "…";
    }

    /// <summary>Whether <paramref name="text"/>, read as a regular expression, matches. A bad pattern is logged once and is false.</summary>
    public static bool IsSubstringOf(this string text, string biggerText, RegexOptions options = RegexOptions.IgnoreCase)
    {
        try
        {
            // The first argument is a pattern, so "a.c" is found in "abc". Options passed by a
            // caller replace the default, so IgnoreCase must then be included.
            return Regex.IsMatch(biggerText, text, options | RegexOptions.CultureInvariant, MatchTimeout);
        }
        catch (Exception e) when (e is ArgumentException or RegexMatchTimeoutException)
        {
            VqEngine.ChillLogger.LogErrorOnce(() => "Is Substring of({0} -> {1}) Error {2}".F(text, biggerText, e.ToString()), text);
            return false;
        }
    }

    public static int LevenshteinDistance(this string? s, string? t)
    {
        if (s is null || t is null)
        {
            Log.Info($"Compared string is null: {s is null} {t is null}");
            return IncomparableDistance;
        }

        // One row replaces the full table: row[j] is the distance from the part of s read so far
        // to the first j characters of t. At the start that is j insertions.
        var row = Enumerable.Range(0, t.Length + 1).ToArray();
        for (var i = 1; i <= s.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= t.Length; j++)
            {
                // diagonal holds the previous row's value at j - 1, which has already been
                // overwritten in the array. Hence row[j] is saved before it changes.
                var replaced = diagonal + (s[i - 1] == t[j - 1] ? 0 : 1);
                diagonal = row[j];
                // row[j] still belongs to the previous row and stands for a deletion; row[j - 1]
                // is already new and stands for an insertion. "cat" to "cut" ends at 1.
                row[j] = Math.Min(replaced, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }

    /// <summary>The index of the first closest text, or -1 when none can be compared.</summary>
    public static int FindMostSimilarFrom(this string? s, string?[]? t)
    {
        var best = (Index: -1, Distance: IncomparableDistance);
        t ??= [];
        for (var i = 0; i < t.Length; i++)
        {
            var distance = s.LevenshteinDistance(t[i]);
            // The strict comparison keeps the earliest of equally close texts.
            if (distance < best.Distance)
                best = (i, distance);
        }

        return best.Index;
    }

    /// <summary>Splits run-together words. With <paramref name="preserveAcronyms"/>, "HTMLParser" becomes "HTML Parser".</summary>
    public static string AddSpacesToSentence(string? text, bool preserveAcronyms = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var result = new StringBuilder().Append(text[0]);
        for (var i = 1; i < text.Length; i++)
        {
            // Taken from the result, where an underscore is already a blank, so "my_Var" becomes
            // "my Var" with a single blank.
            var previous = result[^1];
            // A capital after a capital starts a new word only if the next character is not a
            // capital, as the P in "HTMLParser". Without the flag, a run of capitals is never
            // split.
            var endsAcronym = preserveAcronyms && i < text.Length - 1 && !char.IsUpper(text[i + 1]);
            if (char.IsUpper(text[i]) && (char.IsUpper(previous) ? endsAcronym : previous != ' '))
                result.Append(' ');

            result.Append(text[i] == '_' ? ' ' : text[i]);
        }

        return result.ToString();
    }

    public static string AddSpacesInsteadOfCapitals(string? text, bool keepCatipals = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var result = new StringBuilder().Append(text[0]);
        for (var i = 1; i < text.Length; i++)
        {
            // Each capital in a run is split off: "OpenDoor" gives "Open door", but "HTML" gives
            // "H t m l". The first character keeps its case.
            if (char.IsUpper(text[i]) && text[i - 1] != ' ')
                result.Append(' ').Append(keepCatipals ? text[i] : char.ToLowerInvariant(text[i]));
            else
                result.Append(text[i]);
        }

        return result.ToString();
    }
}
