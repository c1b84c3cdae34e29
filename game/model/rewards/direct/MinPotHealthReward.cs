namespace Loftwick.Game.Model;

/// <summary>Raises the floor of health by a whole percentage of the maximum.</summary>
public sealed class MinPotHealthReward(IPlayerService player) : AmountReward
{
    public override void Apply() => player.HealthStat.MinFraction += (float)Amount * 0.01f;

    protected override double ReadAmount(object? data) => Extensions.ToInt(data);
}
