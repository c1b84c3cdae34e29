namespace Loftwick.Game.Model;

/// <summary>Gives a random share of the player's respect.</summary>
public sealed class RespectRewardSpreaded(IPlayerService player) : SpreadedRewardBase("respect_boost", wholeAmounts: true)
{
    public override void Apply() => player.AddRespect((int)amountToGive);

    protected override double GetBalance() => player.Respect.Value;
}
