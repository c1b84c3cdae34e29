/*
 * Walks the item table twice: once over all kinds by rising cost, adding up respect so that each
 * gain is judged by what a player would hold before buying, and once per kind to hold tiers and
 * costs to a ladder. The booster row then gets limits of its own. LevelRules supplies the
 * threshold test.
 */
namespace Loftwick.Tools;

/// <summary>The ladders of houses, rides and attire.</summary>
public sealed class ItemRules : IContentRules
{
    public static readonly string[] Kinds = ["realestate", "ride", "attire"];

    private const int StartingMoney = 10;

    public void Check(GameContent content)
    {
        // The game expects items to be bought roughly cheapest first.
        double respect = 0;
        foreach (var item in content.Items.Rows.OrderBy(item => item.Whole("RBCost")))
        {
            item.Localized("Name", TextRules.LongestName);
            item.OneOf("RBType", Kinds);

            var gain = item.Whole("RespectAdded");
            // The gain is tested before it joins the total: with gains of 5 and 8, the second is
            // checked with 5 held.
            LevelRules.CheckRespectGain(item, gain, respect);
            respect += gain;
        }

        foreach (var kind in Kinds)
            CheckLadder(content.Items, kind);

        if (content.Items.Required("respectbooster.it.rags") is { } rags)
        {
            rags.OneOf("RBType", "attire");
            rags.Whole("RBTier", 1, 1);
            rags.Whole("RBCost", 1, StartingMoney);

            // With fewer than two levels the bound becomes double.MaxValue, so the lack of levels
            // is reported by LevelRules and not here.
            var secondLevel = content.Levels.Rows.ElementAtOrDefault(1)?.Number("CharLevelReq") ?? double.MaxValue;
            rags.Require(rags.Whole("RespectAdded") < secondLevel, "RespectAdded must stay below level 2, for the tutorial");
        }
    }

    private static void CheckLadder(ContentTable items, string kind)
    {
        var ladder = items.Where("RBType", kind);
        items.Require(ladder.Count >= 2, $"needs a free and a paid {kind}");

        long previous = 0;
        foreach (var (tier, item) in ladder.Index())
        {
            var cost = item.Whole("RBCost");
            item.Require(item.Whole("RBTier") == tier, $"RBTier must be {tier}: tiers count from 0 in table order");
            // The last cost is compared only from tier 1 on, so costs of 0, 10, 10 fail at tier 2.
            item.Require(tier == 0 ? cost == 0 : cost > previous, "RBCost must be 0 at tier 0 and rise with every tier");
            previous = cost;
        }
    }
}
