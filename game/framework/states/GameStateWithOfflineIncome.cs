/*
 * Gives derived states CheckOfflineIncome, which settles an absence in a fixed order. It stops at
 * once for a player who is not activated; otherwise it applies the stat changes and the money
 * earned, and only then decides on the welcome-back window, so payment does not depend on the
 * window. The services are null until the container has injected them, so a state must be injected
 * before it calls the method.
 */
namespace Loftwick.Game.Framework;

/// <summary>A state at whose end the player is paid for an absence, and perhaps welcomed back.</summary>
public abstract class GameStateWithOfflineIncome : IGameState
{
    [Inject] protected readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] protected readonly IViewService _viewService = null!;
    [Inject] protected readonly IPlayerService _playerService = null!;
    [Inject] protected readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly IMoneyGeneratorService _moneyGeneratorService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;

    public abstract void OnEnter();

    public abstract IGameState? Update(IGameState requested);

    public abstract void OnExit();

    protected void CheckOfflineIncome()
    {
        Trace($"Player activated: {_playerService.IsActivated()}");
        if (!_playerService.IsActivated())
            return;

        var logoutTime = _lifeCycleService.GetLogoutTime();
        Trace($"Logout time: {logoutTime}");
        var absence = _lifeCycleService.OfflineSpan;
        Trace($"Offline span: {absence}");
        // The income is calculated before anything is applied, so it rests on the health and
        // happiness held before this absence is charged to them.
        ApplyOfflineChanges(_moneyGeneratorService.CalculateOfflineIncome(
            _playerService.HealthStat.Value, _playerService.HappinessStat.Value, absence.TotalSeconds, logoutTime.Ticks));

        // A missing job holder and a holder without a value both count as jobless. The return
        // below comes after the payment, so a jobless player is still paid but gets no window and
        // no analytics entry.
        var isJobless = _jobsService.CurrentJob?.Value is null;
        Trace($"Is current job null: {_jobsService.CurrentJob is null}");
        Trace($"Is current job value null: {isJobless}");
        if (isJobless)
            return;

        var required = _lifeCycleService.IsWelcomeBackRequired() && _tutorialService.IsFinished(TutorialIds.Booster);
        Trace($"Welcome back required: {required}");
        if (required)
            WelcomeBack();
        // Logs whether the window was due, not whether it opened: true is logged even when
        // WelcomeBack turns back.
        _analyticService.LogPreWelcomeScreen(required);
    }

    private void ApplyOfflineChanges(OfflineIncomeData data)
    {
        _playerService.ApplyStatsChange(data.HealthDelta, data.HappinessDelta);
        Trace("Stats change applied");
        _moneyService.Money.Add(data.MoneyEarned);
        Trace("Offline money added");
    }

    private void WelcomeBack()
    {
        // A second request behind a waiting one would open the window twice on the same earnings.
        if (_viewService.Exists(ViewType.WelcomeBack) || _viewService.IsQueued(ViewType.WelcomeBack))
        {
            CustomDebug.LogWarning(DebugLogType.WelcomeBack, "Welcome back already exists, aborting");
            return;
        }

        _viewService.ShowThen(ViewType.WelcomeBack, new ViewData { AffectedByDelayToken = true }, () =>
        {
            _viewService.Remove(ViewType.MainMenuWindowView);
            Trace("Welcome back shown");
        });
        Trace("Welcome back load started");
    }

    private static void Trace(string message) => CustomDebug.Log(DebugLogType.WelcomeBack, message);
}
