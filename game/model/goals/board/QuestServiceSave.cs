/*
 * Carries the board's goals, in their order, from GetSave to LoadSave.
 */
namespace Loftwick.Game.Model;

/// <summary>The saved goals board.</summary>
public sealed class QuestServiceSave
{
    public bool KnowledgeAndLevelEnabled { get; set; }
    public List<QuestSave> QuestSaves { get; set; } = [];
}
