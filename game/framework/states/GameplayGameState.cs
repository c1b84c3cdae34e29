/*
 * Accepts only a request for the offline or the rewarded-video state and answers with a fresh
 * instance, so the requested object merely names the type.
 */
namespace Loftwick.Game.Framework;

/// <summary>The state in which the game is played.</summary>
public sealed class GameplayGameState : IGameState
{
    public void OnEnter()
    {
    }

    public IGameState? Update(IGameState requested) => requested switch
    {
        OfflineGameGameState => new OfflineGameGameState(),
        RewardedVideoGameState => new RewardedVideoGameState(),
        _ => null,
    };

    public void OnExit() => Log.Info("GameplayGameState OnExit");
}
