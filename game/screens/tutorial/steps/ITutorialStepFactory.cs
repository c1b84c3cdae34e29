namespace Loftwick.Game.Screens;

/// <summary>Creates tutorial steps by class name.</summary>
public interface ITutorialStepFactory : INamedFactory<ITutorialStep>;
