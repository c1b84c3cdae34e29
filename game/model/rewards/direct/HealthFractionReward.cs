namespace Loftwick.Game.Model;

/// <summary>Restores a fraction of the maximum health.</summary>
public sealed class HealthFractionReward(IPlayerService player) : StatFractionReward("healthBalance.reward", RewardIcons.Health)
{
    protected override PlayerStat Stat => player.HealthStat;
}
