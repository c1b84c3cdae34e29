namespace Loftwick.Game.Model;

/// <summary>Earn a random number of minutes of the current income.</summary>
public sealed class MoneyQuestRandom(IMoneyService money, IMoneyGeneratorService generator) : MoneyQuest(money), IRandomQuest
{
    public void SetGoal() => DrawGoal(generator.IncomePerMinute.Value);
}
