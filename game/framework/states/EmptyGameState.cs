namespace Loftwick.Game.Framework;

/// <summary>The state before the game has started.</summary>
public sealed class EmptyGameState : IGameState
{
    public void OnEnter()
    {
    }

    public IGameState? Update(IGameState requested) => requested is BootstrapGameState ? new BootstrapGameState() : null;

    public void OnExit()
    {
    }
}
