namespace Loftwick.Game.Framework;

/// <summary>Holds the game's one current state.</summary>
public interface IGameStateService : IService
{
    IGameState Current { get; }

    /// <summary>The new current state, or null when the change is refused.</summary>
    IGameState? ChangeState(IGameState requested);
}
