namespace Loftwick.Game.Framework;

/// <summary>The state while the game is in the background. Leaving it pays for the absence.</summary>
public sealed class OfflineGameGameState : GameStateWithOfflineIncome
{
    [Inject] private readonly IVersionService _versionService = null!;

    public override void OnEnter()
    {
        _lifeCycleService.SaveLogoutTime();
        _versionService.UpdateVersion();
    }

    public override IGameState? Update(IGameState requested) => requested is GameplayGameState ? new GameplayGameState() : null;

    public override void OnExit() => CheckOfflineIncome();
}
