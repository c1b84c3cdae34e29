namespace Loftwick.Game.Screens;

/// <summary>Creates the step classes that the tutorial table may name: the game's own implementers of <see cref="ITutorialStep"/>.</summary>
public sealed class TutorialStepFactory(Container container) : QYRFactory<ITutorialStep>(container, Classes), ITutorialStepFactory
{
    public static IReadOnlyList<Type> Classes { get; } =
        [.. typeof(ITutorialStep).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITutorialStep)))];

    public override string GetPackage() => "Core.Tutorial";
}
