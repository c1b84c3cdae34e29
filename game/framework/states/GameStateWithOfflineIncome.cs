namespace Loftwick.Game.Framework;

/// <summary>A state at whose end the player is paid for an absence, and perhaps welcomed back.</summary>
public abstract class GameStateWithOfflineIncome : IGameState
{
    [Inject] protected readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] protected readonly IViewService _viewService = null!;

    public abstract void OnEnter();

    public abstract IGameState? Update(IGameState requested);

    public abstract void OnExit();

    protected void CheckOfflineIncome()
    {
        Trace($"Logout time: {_lifeCycleService.GetLogoutTime()}");
        Trace($"Offline span: {_lifeCycleService.OfflineSpan}");
    }

    private static void Trace(string message) => CustomDebug.Log(DebugLogType.WelcomeBack, message);
}
