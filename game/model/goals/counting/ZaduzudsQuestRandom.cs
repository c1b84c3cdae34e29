namespace Loftwick.Game.Model;

/// <summary>Earn a random amount of premium money.</summary>
public sealed class ZaduzudsQuestRandom(IMoneyService money) : ZaduzudsQuest(money), IRandomQuest
{
    public void SetGoal() => DrawWholeGoal();
}
