namespace Loftwick.Game.Model;

/// <summary>Gives a random share of the player's money.</summary>
public sealed class MoneyRewardSpreaded(IMoneyService money) : SpreadedRewardBase(RewardIcons.MoneyBoost, wholeAmounts: false)
{
    public override void Apply() => money.Money.Add(amountToGive);

    protected override double GetBalance() => money.Money.Current.Value;
}
