/*
 * Swaps in the successor that the current state offers for a request; a null offer leaves
 * everything unchanged.
 */
namespace Loftwick.Game.Framework;

/// <summary>The game's top-level state machine.</summary>
public sealed class GameStateService(Container container) : IGameStateService
{
    public IGameState Current { get; private set; } = new EmptyGameState();

    public IGameState? ChangeState(IGameState requested)
    {
        if (requested == Current)
            return Current;

        if (Current.Update(requested) is not { } successor)
            return null;

        Current.OnExit();
        Current = successor;
        // Must precede OnEnter, where states already use their injected services.
        container.Inject(successor);
        successor.OnEnter();
        return successor;
    }
}
