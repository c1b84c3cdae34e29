namespace Loftwick.Game.Screens;

/// <summary>A row of the table "tutorial": steps that run in order, once all of the triggers pass.</summary>
public sealed class TutorialPrototype : IId
{
    public string ID { get; set; } = null!;
    public List<TutorialStepPrototype> Steps { get; set; } = [];
    public List<TutorialTriggerPrototype> Triggers { get; set; } = [];
}
