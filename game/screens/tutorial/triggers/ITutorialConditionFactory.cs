namespace Loftwick.Game.Screens;

/// <summary>Creates tutorial triggers by class name.</summary>
public interface ITutorialConditionFactory : INamedFactory<ITutorialTrigger>
{
    /// <summary>Creates the trigger of a record and initialises it.</summary>
    ITutorialTrigger Build(TutorialTriggerPrototype prototype);
}
