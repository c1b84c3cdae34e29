namespace Loftwick.Game.Model;

/// <summary>Gives respect in proportion to that of the shop item that its goal asks for.</summary>
public sealed class RespectBoosterRewardCoeff(IPlayerService player) : RandomReward("respectBooster.reward", RewardIcons.Respect)
{
    public override void Apply() => player.AddRespect((int)Value);
}
