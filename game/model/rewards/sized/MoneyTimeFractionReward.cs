namespace Loftwick.Game.Model;

/// <summary>Gives as many minutes of the current income as its coefficient says, whatever the goal.</summary>
public sealed class MoneyTimeFractionReward(IMoneyService money, IMoneyGeneratorService generator)
    : RandomReward("moneyBalance.reward", RewardIcons.Money)
{
    public override void Initialize(object? data) => coeff = (float)TableValue.Number(TableValue.Text(data).Split(',')[0]);

    public override void Apply() => money.Money.Add(Value);

    protected override float AmountFor(float questGoal) => (float)(generator.IncomePerMinute.Value * coeff);
}
