namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum happiness.</summary>
public sealed class HappinessFractionReward(IPlayerService player) : StatFractionReward("happinessBalance.reward", RewardIcons.Happiness)
{
    protected override PlayerStat Stat => player.HappinessStat;
}
