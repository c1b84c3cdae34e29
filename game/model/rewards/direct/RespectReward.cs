namespace Loftwick.Game.Model;

/// <summary>Gives respect, raised by the respect boosters held when the reward is created.</summary>
public sealed class RespectReward(IPlayerService player, IBoosterService boosters) : AmountReward
{
    public override IRewardInfo Info => new RewardInfoBase("respect.reward", RewardIcons.Respect, Amount);

    public override void Apply() => player.AddRespect((int)Amount);

    protected override double ReadAmount(object? data) => TableValue.Whole(data) * boosters.BoostValue(BoosterType.RespectMult);
}
