namespace Loftwick.Game.Model;

/// <summary>Gives respect in proportion to the target of its goal.</summary>
public sealed class RespectRewardCoeff(IPlayerService player) : RandomReward("respectCoeff.reward", RewardIcons.Respect)
{
    public override void Apply() => player.AddRespect((int)value);
}
