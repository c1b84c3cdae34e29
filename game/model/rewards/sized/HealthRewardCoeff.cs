namespace Loftwick.Game.Model;

/// <summary>Gives health in proportion to the target of its goal.</summary>
public sealed class HealthRewardCoeff(IPlayerService player) : RandomReward("healthCoeff.reward", RewardIcons.Health)
{
    public override void Apply() => player.HealthStat.Add(value);
}
