namespace Loftwick.Game.Framework;

/// <summary>The state while an advertisement plays. The ad takes no focus, so a loss of focus is a real absence here too.</summary>
public sealed class RewardedVideoGameState : IGameState
{
    [Inject] private readonly IMusicService _musicService = null!;

    public void OnEnter() => _musicService.Suppressed = true;

    public IGameState? Update(IGameState requested) => requested switch
    {
        GameplayGameState => new GameplayGameState(),
        OfflineGameGameState => new OfflineGameGameState(),
        _ => null,
    };

    public void OnExit() => _musicService.Suppressed = false;
}
