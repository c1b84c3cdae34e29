/*
 * Reads its amount with TableValue.Number, as StatFractionReward does for fractions, and adds it
 * to the premium balance.
 */
namespace Loftwick.Game.Model;

/// <summary>Gives a fixed amount of premium money.</summary>
public sealed class ZaduzudsReward(IMoneyService money) : AmountReward
{
    public override IRewardInfo Info => new RewardInfoBase("zaduzuds.reward", RewardIcons.Premium, Amount);

    public override void Apply() => money.PremiumMoney.Add(Amount);

    protected override double ReadAmount(object? data) => TableValue.Number(data);
}
