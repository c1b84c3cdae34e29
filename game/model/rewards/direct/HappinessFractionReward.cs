namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum happiness.</summary>
public sealed class HappinessFractionReward(IPlayerService player) : AmountReward
{
    private double Points => Amount * player.HappinessStat.GetMaxValue();

    public override IRewardInfo Info => new RewardInfoBase("happinessBalance.reward", RewardIcons.Happiness, Points);

    public override void Apply() => player.HappinessStat.Add(Points);

    protected override double ReadAmount(object? data) => TableValue.Number(data);
}
