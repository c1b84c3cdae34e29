using Newtonsoft.Json;

namespace Loftwick.Tools;

/// <summary>Builds pieces of JSON. A comma follows the last part inside brackets too, which the table reader accepts.</summary>
public static class CSVParseUtils
{
    public static string WrapToQuotes(string text) => JsonConvert.ToString(text);

    public static string WrapToJsonPair(string key, string value) => WrapToQuotes(key) + ":" + WrapToQuotes(value);

    public static string WrapToSquareBracket(IEnumerable<string> parts) => $"[{string.Concat(parts.Select(part => part + ","))}]";

    public static string WrapToCurlyBracket(IEnumerable<string> parts) => $"{{{string.Concat(parts.Select(part => part + ","))}}}";

    /// <summary>Splits "a:1; b:2". Anything after a part's second colon is dropped.</summary>
    public static IEnumerable<(string Key, string Value)> SplitPairs(string cell) =>
        cell.Split(';', StringSplitOptions.TrimEntries).Select(part => part.Split(':') is [var key, var value, ..]
            ? (key, value)
            : throw new FormatException("CsvRewardParser Error. " + cell + " can't splitted"));
}
