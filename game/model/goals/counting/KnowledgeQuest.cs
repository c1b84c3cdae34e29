namespace Loftwick.Game.Model;

/// <summary>Gain an amount of knowledge.</summary>
public class KnowledgeQuest(IPlayerService player) : CountingQuest
{
    protected override Observable<double> Amounts => player.OnKnowledgeAdded;
}
