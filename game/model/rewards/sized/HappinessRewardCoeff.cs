namespace Loftwick.Game.Model;

/// <summary>Gives happiness in proportion to the target of its goal.</summary>
public sealed class HappinessRewardCoeff(IPlayerService player) : RandomReward("happinessCoeff.reward", RewardIcons.Happiness)
{
    public override void Apply() => player.HappinessStat.Add(value);
}
