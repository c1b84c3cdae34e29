namespace Loftwick.Game.Model;

/// <summary>Gives knowledge in proportion to the target of its goal.</summary>
public sealed class KnowledgeRewardCoeff(IPlayerService player) : RandomReward("knowledgeCoeff.reward", RewardIcons.Knowledge)
{
    public override void Apply() => player.AddKnowledge(value);
}
