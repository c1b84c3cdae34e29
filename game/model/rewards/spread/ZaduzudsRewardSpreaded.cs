namespace Loftwick.Game.Model;

/// <summary>Gives a random share of the player's premium money.</summary>
public sealed class ZaduzudsRewardSpreaded(IMoneyService money) : SpreadedRewardBase("gem_boost", wholeAmounts: true)
{
    public override void Apply() => money.PremiumMoney.Add(amountToGive);

    protected override double GetBalance() => money.PremiumMoney.Current.Value;
}
