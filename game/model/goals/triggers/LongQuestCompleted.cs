namespace Loftwick.Game.Model;

/// <summary>Marks one of the chain's repeating long goals.</summary>
public sealed class LongQuestCompleted : QuestCompletedTrigger;
