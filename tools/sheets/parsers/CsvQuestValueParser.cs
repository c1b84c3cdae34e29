namespace Loftwick.Tools;

/// <summary>Turns "1;2;3" into a list of numbers.</summary>
public sealed class CsvQuestValueParser : IParser
{
    public string Parse(string value) => CSVParseUtils.WrapToSquareBracket(value.Trim().Split(';'));
}
