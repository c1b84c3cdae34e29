namespace Loftwick.Game.Model;

/// <summary>Gain a random amount of knowledge.</summary>
public sealed class KnowledgeQuestRandom(IPlayerService player) : KnowledgeQuest(player), IRandomQuest
{
    public void SetGoal() => DrawWholeGoal();
}
