namespace Loftwick.Game.Model;

/// <summary>Gives as many minutes of the current income as its coefficient says, whatever the goal.</summary>
public sealed class MoneyTimeFractionReward(IMoneyService money, IMoneyGeneratorService generator)
    : RandomReward("moneyBalance.reward", RewardIcons.Money)
{
    /// <summary>Every piece of the list must be a number, though only the first is used.</summary>
    public override void Initialize(object? data) =>
        coeff = (float)TableValue.Text(data).Split(',').Select(piece => TableValue.Number(piece)).ToList()[0];

    public override void SetReward(float questGoal)
    {
        value = (float)(generator.IncomePerMinute.Value * coeff);
        Show(value);
    }

    public override void Apply() => money.Money.Add(value);
}
