/*
 * Pairs a tutorial's table row with the steps and triggers built from it, which are filled in from
 * outside, and a done flag that can be set back.
 */
namespace Loftwick.Game.Screens;

/// <summary>An unfinished tutorial, with its steps and start triggers built.</summary>
public sealed class TutorialState(TutorialPrototype prototype)
{
    public TutorialPrototype Prototype { get; } = prototype;
    public string Id => Prototype.ID;
    public bool IsDone { get; private set; }
    public OrderedDictionary<string, ITutorialStep> Steps { get; } = [];
    public List<ITutorialTrigger> StartCondition { get; } = [];

    /// <summary>
    /// True for an empty list, so a tutorial without triggers passes.
    /// </summary>
    public bool CheckToStart() => StartCondition.TrueForAll(trigger => trigger.CheckStart());

    public void Done() => IsDone = true;

    public void Reset() => IsDone = false;
}
