namespace Loftwick.Game.Model;

/// <summary>Gives money in proportion to the target of its goal.</summary>
public sealed class MoneyRewardCoeff(IMoneyService money) : RandomReward("moneyCoeff.reward", RewardIcons.Money)
{
    public override void Apply() => money.Money.Add(value);
}
