using static Loftwick.Tools.CSVParseUtils;

namespace Loftwick.Tools;

/// <summary>Turns "MoneyReward:5; RespectReward:2" into a list of rewards.</summary>
public sealed class CsvRewardParser : IParser
{
    public string Parse(string value) => WrapToSquareBracket(
        SplitPairs(value).Select(pair => WrapToCurlyBracket([WrapToJsonPair("Type", pair.Key), WrapToJsonPair("Value", pair.Value)])));
}
