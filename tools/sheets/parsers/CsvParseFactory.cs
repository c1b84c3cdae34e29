/*
 * Converts a cell to JSON text and answers a null or empty one itself, so that a parser is called
 * only with text to read.
 */
namespace Loftwick.Tools;

/// <summary>Picks a cell's parser by the whole header of its column.</summary>
public sealed class CsvParseFactory
{
    /// <summary>
    /// The match is case-sensitive and includes the asterisk: "Rewards" would get the default
    /// parser.
    /// </summary>
    public const string REWARD_ID = "*Rewards";
    public const string OFFER_REWARD_ID = "*OfferReward";

    private readonly IParser _defaultParser = new CsvDefaultParser();

    private readonly Dictionary<string, IParser> _parsers = new()
    {
        [REWARD_ID] = new CsvRewardParser(),
        [OFFER_REWARD_ID] = new CsvOfferRewardParser(),
    };

    public string Parse(string key, string? value) =>
        string.IsNullOrEmpty(value) ? CSVParseUtils.WrapToQuotes("") : _parsers.GetValueOrDefault(key, _defaultParser).Parse(value);
}
