namespace Loftwick.Game.Model;

/// <summary>A saved goal, with the row that it was made from.</summary>
public class QuestSave
{
    public QuestPrototype Prototype { get; set; } = null!;
    [SavedRange] public double Progress { get; set; }
    public QuestState State { get; set; }
}
