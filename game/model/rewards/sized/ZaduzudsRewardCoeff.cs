namespace Loftwick.Game.Model;

/// <summary>Gives premium money in proportion to the target of its goal.</summary>
public sealed class ZaduzudsRewardCoeff(IMoneyService money) : RandomReward("zaduzudsCoeff.reward", RewardIcons.Premium)
{
    public override void Apply() => money.PremiumMoney.Add(value);
}
