/*
 * Checks the video rewards first row by row and then as a set. In a row, OfferType decides which
 * RewardType is allowed and which cells the nested OfferReward must hold.
 */
namespace Loftwick.Tools;

/// <summary>The rewards offered for watching a video.</summary>
public sealed class AdOfferRules : IContentRules
{
    // An offer pays a share of the balance, so several a day compound.
    private const int LargestPercent = 25;

    private static readonly string[] SpreadRewards = ["MoneyRewardSpreaded", "ZaduzudsRewardSpreaded", "RespectRewardSpreaded"];

    public void Check(GameContent content)
    {
        foreach (var offer in content.AdOffers.Rows)
        {
            offer.Positive("Weight");
            offer.Whole("DailyAmount", 1);

            var reward = offer.Nested("OfferReward");
            if (offer.OneOf("OfferType", "SpreadOffer", "MultOffer") == "MultOffer")
            {
                offer.OneOf("RewardType", "MoneyBoosterReward");
                reward.Whole("Mult", 2);
                reward.Whole("Minutes", 1);
            }
            else
            {
                offer.OneOf("RewardType", SpreadRewards);
                // The share must be above 0 and at most 25.
                reward.Positive("BalancePercent", LargestPercent);
                reward.Number("Spread", 0, 100);
                reward.Positive("Minimum");
            }
        }

        // The rows above may use only these four types, so a table that passes has four rows, one
        // for each type.
        foreach (var type in SpreadRewards.Append("MoneyBoosterReward"))
            content.AdOffers.Require(content.AdOffers.Where("RewardType", type).Count == 1, $"needs exactly one row with {type}");
    }
}
