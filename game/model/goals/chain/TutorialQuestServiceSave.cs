/*
 * Carries the chain from GetSave to LoadSave, which reads a null list as empty. The two counts
 * keep the place within a pass.
 */
namespace Loftwick.Game.Model;

/// <summary>The saved goal chain.</summary>
public sealed class TutorialQuestServiceSave
{
    public bool TutorialQuestEnabled { get; set; }
    public List<QuestSave> QuestSaves { get; set; } = [];
    public List<string> FinishedQuests { get; set; } = [];
    [SavedRange] public int ShortQuestCount { get; set; }
    [SavedRange] public int LongQuestCount { get; set; }
}
