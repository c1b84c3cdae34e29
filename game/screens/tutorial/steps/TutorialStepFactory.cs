namespace Loftwick.Game.Screens;

/// <summary>Creates the step classes that the tutorial table may name.</summary>
public sealed class TutorialStepFactory(Container container) : QYRFactory<ITutorialStep>(container, Classes), ITutorialStepFactory
{
    public static IReadOnlyList<Type> Classes { get; } =
        [typeof(PushButtonTutorialStep), typeof(HighlightObjectTutorialStep), typeof(EmptyTutorialStep)];

    public override string GetPackage() => "Core.Tutorial";
}
