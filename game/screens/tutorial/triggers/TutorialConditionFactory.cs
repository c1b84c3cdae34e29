/*
 * Turns a row of the tutorial table into a trigger that is ready to check: Build creates the class
 * by the row's type and then hands it the row.
 */
namespace Loftwick.Game.Screens;

/// <summary>Creates the trigger classes that the tutorial table may name.</summary>
public sealed class TutorialConditionFactory(Container container)
    : QYRFactory<ITutorialTrigger>(container, Classes), ITutorialConditionFactory
{
    public static IReadOnlyList<Type> Classes { get; } =
    [
        typeof(ViewTutorialTrigger), typeof(ViewClosedTutorialTrigger), typeof(ViewCareerTutorialTrigger),
        typeof(TutorialCompletedTrigger), typeof(PlayerScoreTutorialTrigger), typeof(FirstLaunchTrigger),
    ];

    public override string GetPackage() => "Core.Tutorial";

    public ITutorialTrigger Build(TutorialTriggerPrototype prototype)
    {
        var trigger = Create(prototype.Type);
        // An argument that the trigger cannot read throws here, while building, and not at a later
        // check.
        trigger.Initialize(prototype);
        return trigger;
    }
}
