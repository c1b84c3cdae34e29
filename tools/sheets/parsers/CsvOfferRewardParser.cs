using static Loftwick.Tools.CSVParseUtils;

namespace Loftwick.Tools;

/// <summary>Turns "Mult:2; Minutes:5" into one object.</summary>
public sealed class CsvOfferRewardParser : IParser
{
    public string Parse(string value) => WrapToCurlyBracket(SplitPairs(value).Select(pair => WrapToJsonPair(pair.Key, pair.Value)));
}
