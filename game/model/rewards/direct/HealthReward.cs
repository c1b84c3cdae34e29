/*
 * The base class reads the amount with TableValue.Whole, and Apply adds it to the health stat.
 */
namespace Loftwick.Game.Model;

/// <summary>Restores a fixed amount of health.</summary>
public sealed class HealthReward(IPlayerService player) : AmountReward
{
    public override IRewardInfo Info => new RewardInfoBase("health.reward", RewardIcons.Health, Amount);

    public override void Apply() => player.HealthStat.Add(Amount);
}
