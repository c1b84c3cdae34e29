namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of a stat's maximum.</summary>
/// <remarks>It pays from the maximum when it is applied, but shows what it was worth when it was made.</remarks>
public abstract class StatFractionReward(string name, string icon) : AmountReward
{
    private double _shownPoints;

    /// <summary>Read at each use: the player's stats are made once the tables have loaded.</summary>
    protected abstract PlayerStat Stat { get; }

    public override IRewardInfo Info => new RewardInfoBase(name, icon, _shownPoints);

    public override void Apply() => Stat.Add(Amount * Stat.GetMaxValue());

    protected override double ReadAmount(object? data)
    {
        var fraction = TableValue.Number(data);
        _shownPoints = fraction * Stat.GetMaxValue();
        return fraction;
    }
}
