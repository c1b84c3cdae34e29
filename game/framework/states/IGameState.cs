namespace Loftwick.Game.Framework;

/// <summary>One top-level state of the game. It decides which changes it accepts.</summary>
public interface IGameState
{
    void OnEnter();

    /// <summary>The state that succeeds this one, or null to refuse the change.</summary>
    IGameState? Update(IGameState requested);

    void OnExit();
}
