namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum health.</summary>
public sealed class HealthFractionReward(IPlayerService player) : AmountReward
{
    private double Points => Amount * player.HealthStat.GetMaxValue();

    public override IRewardInfo Info => new RewardInfoBase("healthBalance.reward", RewardIcons.Health, Points);

    public override void Apply() => player.HealthStat.Add(Points);

    protected override double ReadAmount(object? data) => TableValue.Number(data);
}
