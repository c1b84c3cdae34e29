namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum happiness.</summary>
/// <remarks>It pays from the maximum when it is applied, but shows what it was worth when it was made.</remarks>
public sealed class HappinessFractionReward(IPlayerService player) : AmountReward
{
    private double _shownPoints;

    public override IRewardInfo Info => new RewardInfoBase("happinessBalance.reward", RewardIcons.Happiness, _shownPoints);

    public override void Apply() => player.HappinessStat.Add(Amount * player.HappinessStat.GetMaxValue());

    protected override double ReadAmount(object? data)
    {
        var fraction = TableValue.Number(data);
        _shownPoints = fraction * player.HappinessStat.GetMaxValue();
        return fraction;
    }
}
