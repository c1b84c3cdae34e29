namespace Loftwick.Game.Model;

/// <summary>A saved goal with the target that it drew.</summary>
public sealed class RandomQuestSave : QuestSave
{
    [SavedRange] public float Goal { get; set; }
}
