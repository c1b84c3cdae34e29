namespace Loftwick.Game.Model;

/// <summary>Gives respect in proportion to that of the shop item that its goal asks for.</summary>
/// <remarks>It keeps the item's respect itself, and applies the coefficient when it shows and when it pays.</remarks>
public sealed class RespectBoosterRewardCoeff(IPlayerService player) : RandomReward("respectBooster.reward", RewardIcons.Respect)
{
    public override void SetReward(float questGoal)
    {
        value = questGoal;
        Show((int)MathF.Round(coeff * questGoal));
    }

    public override void Apply() => player.AddRespect((int)MathF.Round(value * coeff));
}
