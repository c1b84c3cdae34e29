namespace Loftwick.Game.Model;

/// <summary>Regain a random fraction of the maximum happiness.</summary>
public sealed class HappinessQuestRandom(IPlayerService player) : CountingQuest, IRandomQuest
{
    protected override Observable<double> Amounts => player.HappinessStat.OnAdded;

    public void SetGoal() => DrawGoal(player.HappinessStat.GetMaxValue());
}
