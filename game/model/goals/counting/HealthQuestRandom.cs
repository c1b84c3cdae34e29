namespace Loftwick.Game.Model;

/// <summary>Regain a random fraction of the maximum health.</summary>
public sealed class HealthQuestRandom(IPlayerService player) : CountingQuest, IRandomQuest
{
    protected override Observable<double> Amounts => player.HealthStat.OnAdded;

    public void SetGoal() => DrawGoal(player.HealthStat.GetMaxValue());
}
