namespace Loftwick.Game.Model;

/// <summary>Raises the floor of happiness by a whole percentage of the maximum.</summary>
public sealed class MinPotHappinessReward(IPlayerService player) : AmountReward
{
    public override void Apply() => player.HappinessStat.MinFraction += (float)Amount * 0.01f;

    protected override double ReadAmount(object? data) => Extensions.ToInt(data);
}
