/*
 * The base class reads the amount with TableValue.Whole on Initialize, and Apply adds it to the
 * happiness stat.
 */
namespace Loftwick.Game.Model;

/// <summary>Restores a fixed amount of happiness.</summary>
public sealed class HappinessReward(IPlayerService player) : AmountReward
{
    public override IRewardInfo Info => new RewardInfoBase("happiness.reward", RewardIcons.Happiness, Amount);

    public override void Apply() => player.HappinessStat.Add(Amount);
}
