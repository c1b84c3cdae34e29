/*
 * Reads a row's nested rewards, holds each Type to the list that the caller allows, and then
 * checks Value by class. The arrays group classes that share a range, and the switch in CheckValue
 * looks types up in them. Callers get the rewards back for checks of their own, as StoreRules does
 * with a pack's first reward.
 */
namespace Loftwick.Tools;

/// <summary>What each reward class needs of its value. Which classes a table may use is that table's rule.</summary>
public static class RewardRules
{
    public static readonly string[] Floors = ["MinPotHealthReward", "MinPotHappinessReward"];

    private static readonly string[] Reductions =
        ["HealthDeclineRateReward", "HappinessDeclineRateReward", "AttireCostReward", "RideCostReward", "RealEstateCostReward"];

    private static readonly string[] Increases = ["RespectAddedReward", "MoneyTimeReward", "PremiumPassiveIncomeCapModifierReward"];

    /// <summary>
    /// Must stay below the two lists it joins: static fields are set in the order they are written,
    /// so higher up it would read them as null.
    /// </summary>
    public static readonly string[] Factors = [.. Reductions, .. Increases];

    /// <summary>Rewards that have an icon and need no goal to size them.</summary>
    public static readonly string[] FixedAmounts =
    [
        "MoneyReward", "RespectReward", "ZaduzudsReward",
        "HealthReward", "HappinessReward", "HealthFractionReward", "HappinessFractionReward",
    ];

    /// <summary>Checks the row's list of rewards and returns it.</summary>
    public static List<ContentRow> Check(ContentRow row, string[] allowed)
    {
        var rewards = row.NestedList("Rewards");
        foreach (var reward in rewards)
            CheckValue(reward, reward.OneOf("Type", allowed));

        return rewards;
    }

    private static void CheckValue(ContentRow reward, string type)
    {
        switch (type)
        {
            case "NoAdsReward":
                break;
            case "PremiumBoosterReward":
                reward.Reference("Value", reward.Content.PremiumBoosters);
                break;
            case "MoneyReward":
                reward.Whole("Value", 1, long.MaxValue);
                break;
            case "RespectReward" or "ZaduzudsReward" or "KnowlegdeReward" or "HealthReward" or "HappinessReward":
            // Shares the body with the label above. The discard with a when clause is needed
            // because membership of an array is no constant pattern.
            case var _ when Floors.Contains(type):
                reward.Whole("Value", 1);
                break;
            case "HealthFractionReward" or "HappinessFractionReward":
                reward.Positive("Value", atMost: 1);
                break;
            case var _ when Reductions.Contains(type):
                // A factor of 0.8 passes. Exactly 1 fits neither this case nor the next, since it
                // would change nothing.
                reward.Require(reward.Positive("Value") < 1, $"the factor of {type} must be below 1");
                break;
            case var _ when Increases.Contains(type):
                reward.Require(reward.Positive("Value") > 1, $"the factor of {type} must be above 1");
                break;
            // Reached by a type that the caller allows but no case names, so a new class gets only
            // this loose check until it has its own.
            default:
                reward.Positive("Value");
                break;
        }
    }
}
