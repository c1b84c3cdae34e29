/*
 * Gives the base factory the list of classes that a record's Type can name. RewardService creates
 * an instance here by that name and then calls its Initialize with the record's value.
 */
namespace Loftwick.Game.Model;

/// <summary>Creates the reward classes that the tables may name.</summary>
public sealed class RewardFactory(Container container) : QYRFactory<IReward>(container, Classes), IRewardFactory
{
    /// <summary>
    /// A new reward class has to be listed here as well. Renaming one breaks the records that name
    /// it, and for a PermanentBoosterReward it also changes the ID of its booster. Classes derived
    /// from RandomReward need SetReward between creation and Apply, as their value is -1 until
    /// then.
    /// </summary>
    public static IReadOnlyList<Type> Classes { get; } =
    [
        typeof(MoneyReward), typeof(ZaduzudsReward), typeof(RespectReward), typeof(KnowlegdeReward),
        typeof(HealthReward), typeof(HappinessReward), typeof(HealthFractionReward), typeof(HappinessFractionReward),
        typeof(MinPotHealthReward), typeof(MinPotHappinessReward), typeof(PremiumBoosterReward), typeof(NoAdsReward),
        typeof(ShortQuestClaimedReward), typeof(LongQuestClaimedReward),

        typeof(HealthDeclineRateReward), typeof(HappinessDeclineRateReward),
        typeof(AttireCostReward), typeof(RideCostReward), typeof(RealEstateCostReward), typeof(RespectAddedReward),
        typeof(MoneyTimeReward), typeof(PremiumPassiveIncomeCapModifierReward), typeof(MoneyBoosterReward),

        typeof(MoneyRewardCoeff), typeof(ZaduzudsRewardCoeff), typeof(KnowledgeRewardCoeff), typeof(RespectRewardCoeff),
        typeof(HealthRewardCoeff), typeof(HappinessRewardCoeff), typeof(RespectBoosterRewardCoeff), typeof(MoneyTimeFractionReward),

        typeof(MoneyRewardSpreaded), typeof(ZaduzudsRewardSpreaded), typeof(RespectRewardSpreaded),
    ];

    public override string GetPackage() => "Core.Reward";
}
