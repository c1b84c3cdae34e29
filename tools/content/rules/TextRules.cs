/*
 * Demands the texts under a fixed list of keys and under code literals shaped like interface keys,
 * and marks them as used. It then reports table rows that nothing uses, and looks for sprite tags
 * in both texts and literals. UsedTexts is shared through the content, so marks made by other
 * rules count only if those rules have run before.
 */
using System.Text.RegularExpressions;

namespace Loftwick.Tools;

/// <summary>Every text that the code asks for exists, every text is used, and the inline sprites in them are drawn.</summary>
public sealed partial class TextRules : IContentRules
{
    /// <summary>The most characters that a card's title holds.</summary>
    public const int LongestName = 24;

    private static readonly string[] RewardKinds =
    [
        "money", "zaduzuds", "respect", "health", "happiness", "healthBalance", "happinessBalance", "moneyBalance", "respectBooster",
        "moneyCoeff", "zaduzudsCoeff", "respectCoeff", "healthCoeff", "happinessCoeff", "knowledgeCoeff",
    ];

    private static readonly string[] Fixed =
        ["timer.d", "timer.h", "timer.m", "timer.s", "iap_6.name", "currency.hard", .. RewardKinds.Select(kind => kind + ".reward")];

    public void Check(GameContent content)
    {
        foreach (var key in Fixed.Concat(CodeStrings.All.Where(literal => InterfaceKey().IsMatch(literal))))
        {
            content.Texts.Required(key);
            content.UsedTexts.Add(key);
        }

        foreach (var text in content.Texts.Rows)
        {
            text.Require(content.UsedTexts.Contains(text.Id) || CodeStrings.Mention(text.Id), "is used by no table and no code");
            foreach (var path in InlineSpritesIn(text.Text("en")))
                text.NeedsAsset(path);
        }

        foreach (var path in CodeStrings.All.SelectMany(InlineSpritesIn))
            content.NeedsAsset(path);
    }

    private static IEnumerable<string> InlineSpritesIn(string text) =>
        SpriteTag().Matches(text).Select(tag => $"inline/{tag.Groups[1].Value}.svg");

    /// <summary>
    /// The last character must be a letter or digit, so a stem such as "ui.shop." or "ui.shop_" is
    /// not demanded as a key.
    /// </summary>
    [GeneratedRegex(@"^(ui|screen|player_level|premiumshop)\.[\w.]*[A-Za-z0-9]$")]
    private static partial Regex InterfaceKey();

    /// <summary>
    /// The quotation mark is optional: name=coin and name="coin" both lead to inline/coin.svg.
    /// </summary>
    [GeneratedRegex("""<sprite name="?(\w+)""")]
    private static partial Regex SpriteTag();
}
