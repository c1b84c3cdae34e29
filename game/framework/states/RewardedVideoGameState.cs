namespace Loftwick.Game.Framework;

/// <summary>The state while an advertisement plays. Time spent in it is not an absence: a loss of focus only moves the logout time.</summary>
public sealed class RewardedVideoGameState : IGameState
{
    [Inject] private readonly IMusicService _musicService = null!;

    public void OnEnter() => _musicService.Suppressed = true;

    public IGameState? Update(IGameState requested) => requested is GameplayGameState ? new GameplayGameState() : null;

    public void OnExit() => _musicService.Suppressed = false;
}
