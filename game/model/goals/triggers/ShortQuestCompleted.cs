namespace Loftwick.Game.Model;

/// <summary>Marks one of the chain's repeating short goals.</summary>
public sealed class ShortQuestCompleted : QuestCompletedTrigger;
