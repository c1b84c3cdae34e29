namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum health.</summary>
/// <remarks>It pays from the maximum when it is applied, but shows what it was worth when it was made.</remarks>
public sealed class HealthFractionReward(IPlayerService player) : AmountReward
{
    private double _shownPoints;

    public override IRewardInfo Info => new RewardInfoBase("healthBalance.reward", RewardIcons.Health, _shownPoints);

    public override void Apply() => player.HealthStat.Add(Amount * player.HealthStat.GetMaxValue());

    protected override double ReadAmount(object? data)
    {
        var fraction = TableValue.Number(data);
        _shownPoints = fraction * player.HealthStat.GetMaxValue();
        return fraction;
    }
}
