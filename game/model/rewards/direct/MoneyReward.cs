/*
 * Reads its amount with TableValue.Whole64 in place of the base class's Whole, then adds it to the
 * money balance.
 */
namespace Loftwick.Game.Model;

/// <summary>Gives a fixed amount of money.</summary>
public sealed class MoneyReward(IMoneyService money) : AmountReward
{
    public override IRewardInfo Info => new RewardInfoBase("money.reward", RewardIcons.Money, Amount);

    public override void Apply() => money.Money.Add(Amount);

    protected override double ReadAmount(object? data) => TableValue.Whole64(data);
}
