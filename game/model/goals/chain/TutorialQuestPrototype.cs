namespace Loftwick.Game.Model;

/// <summary>A row of the table "tutorial_quest". Its condition's class also says where in the chain the goal belongs.</summary>
public sealed partial class TutorialQuestPrototype : QuestPrototype
{
    /// <summary>The key of the goal's text, in which "{0}" stands for the target.</summary>
    public string Decription { get; set; } = "";

    public string TriggerType { get; set; } = "";
    public object? TriggerValue { get; set; }

    protected override QuestTriggerPrototype ResolveTrigger() => new(TriggerType, TriggerValue);
}
