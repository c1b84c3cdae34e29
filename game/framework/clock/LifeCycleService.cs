using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>
/// Keeps game time, set by the server at start and on every return, and stamps the two ends of each absence.
/// The game time never goes back: a clock set back makes it run on from where it was, so that no span is lived or paid twice.
/// </summary>
public sealed class LifeCycleService(ICoroutineService coroutineService, IGameStateService gameStateService, IMessageExecutorService executor)
    : ILifeCycleService, IInitializable, IAutoPersistent
{
    private const float _updateTimeSeconds = 0.5f;
    private const double WelcomeBackMinutes = 0.5;

    // A saved time beyond this is damage, not a clock set back: trusting it would stop the clock near the last date there is.
    private static readonly DateTime LatestTrusted = new(9000, 1, 1);

    private readonly Subject<DateTime> _secondTick = new();
    private readonly Subject<DateTime> _halfMinuteTick = new();
    private readonly ReactiveProperty<bool> _isReadyGameTime = new();
    private readonly ITimeProvider _timeProvider = new RemoteTimeProvider(executor);

    [Persistent] private DateTime _welcomeBackShownTime = DateTime.MaxValue;
    [Persistent] private DateTime _logInTime;
    [Persistent] private DateTime _logOutTime;
    [Persistent] private DateTime _gameDateTime;

    // The logout time as it was when the latest absence began. A save made in play moves the saved one on.
    private DateTime _absenceStart;
    private double _nextStepDue;
    private float _secondSum;
    private float _halfMinuteSum;
    private int _focusChangeCount;
    private Task _returning = Task.CompletedTask;

    public Observable<bool> ApplicationFocusStream => FocusChanges;

    public ReadOnlyReactiveProperty<bool> ApplicationPause => Paused;

    public Observable<bool> ApplicationQuitStream => Quits;

    public Observable<DateTime> SecondTick => _secondTick;

    public Observable<DateTime> HalfMinuteTick => _halfMinuteTick;

    public Observable<float> LateUpdateStream => LateUpdates;

    public Observable<float> OnGUIStream => GuiPasses;

    public Observable<float> UpdateStream => Updates;

    public TimeSpan OfflineSpan
    {
        get
        {
            CustomDebug.Log(DebugLogType.MoneyGenerator, "Log in time: " + _logInTime);
            CustomDebug.Log(DebugLogType.MoneyGenerator, "Log out time: " + _absenceStart);
            return _logInTime - _absenceStart;
        }
    }

    public DateTime GameDateTime => _gameDateTime;

    public long GameDateTimeLong => _gameDateTime.Ticks;

    public double GameDateTimeUnix => _timeProvider.GetNow().GetUnixTime();

    public ReadOnlyReactiveProperty<bool> IsReadyGameTime => _isReadyGameTime;

    public bool IsStartUpDone { get; private set; }

    public bool IsOffline => gameStateService.Current is OfflineGameGameState;

    public LoadingState LoadingState { get; private set; } = LoadingState.Loading;

    internal Subject<bool> FocusChanges { get; } = new();

    internal ReactiveProperty<bool> Paused { get; } = new();

    internal Subject<bool> Quits { get; } = new();

    internal Subject<float> Updates { get; } = new();

    internal Subject<float> LateUpdates { get; } = new();

    internal Subject<float> GuiPasses { get; } = new();

    public void Initialize()
    {
        var host = new Node("gameevents");
        host.Add(new GameEventsBehaviour(this));
        Scenes.Persistent.Add(host);
        Log.Info("Initialize LifeCycleService");
    }

    public async Task OnSaveLoaded()
    {
        // The saved game time and logout time are how far the game has been played and paid, whatever the server says now.
        _gameDateTime = new[] { _gameDateTime, _logOutTime }.Where(time => time < LatestTrusted).DefaultIfEmpty().Max();
        await _timeProvider.Initialization();
        GetSmallestOfflinePeriod();
        if (_logOutTime == DateTime.MinValue)
            _logOutTime = _logInTime;

        _absenceStart = _logOutTime;
        coroutineService.Run(UpdateTime(_updateTimeSeconds));
        _isReadyGameTime.Value = true;
        FocusChanges.Subscribe(OnFocusChanged);
        LoadingState = LoadingState.Loaded;
    }

    public async Task FinishStartUp(Action payForAbsence)
    {
        while (!_returning.IsCompleted)
            await _returning;

        IsStartUpDone = true;
        payForAbsence();
    }

    public void SkipTime(double seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            _gameDateTime = _gameDateTime.AddSeconds(1);
            _timeProvider.Tick(1);
            _secondTick.OnNext(_gameDateTime);
        }
    }

    public void SaveLogoutTime() => _absenceStart = _logOutTime = PlayedUntil();

    public void PrepareSave()
    {
        if (IsStartUpDone && !IsOffline)
            _logOutTime = PlayedUntil();
    }

    public DateTime GetLogoutTime() => _absenceStart;

    public bool IsWelcomeBackRequired()
    {
        var span = _gameDateTime - _absenceStart;
        CustomDebug.Log(DebugLogType.WelcomeBack, $"offline minutes required for welcome back:{WelcomeBackMinutes}");
        CustomDebug.Log(DebugLogType.WelcomeBack, $"offline span(lifecycle service):{span}");
        return span.TotalMinutes >= WelcomeBackMinutes;
    }

    /// <summary>The game time with the steps that are overdue: an ad holds the clock's routine, but the income runs on.</summary>
    private DateTime PlayedUntil()
    {
        var isCounted = _timeProvider.GetHistoricInfo().IsValid;
        var overdueSteps = isCounted ? Math.Ceiling((Time.RealTime - _nextStepDue) / _updateTimeSeconds) : 0;
        return _gameDateTime.AddSeconds(Math.Max(0, overdueSteps) * _updateTimeSeconds);
    }

    /// <summary>
    /// Takes the server's word as the login time. The game time moves on to it only if it is later: the span from the logout
    /// to an earlier login is negative and pays nothing, and the game time then keeps what was already lived.
    /// </summary>
    private void GetSmallestOfflinePeriod()
    {
        var info = _timeProvider.GetHistoricInfo();
        CustomDebug.Log(DebugLogType.MoneyGenerator, "log in time: " + info.LogInTime);
        CustomDebug.Log(DebugLogType.MoneyGenerator, "last log in time: " + info.LastLogInTime);
        _logInTime = info.LogInTime;
        _gameDateTime = Later(_gameDateTime, _logInTime);
    }

    private static DateTime Later(DateTime one, DateTime other) => one >= other ? one : other;

    private IEnumerator UpdateTime(float pause)
    {
        // Nothing else may be yielded here: back-to-back waits chain their deadlines, and any lag would later count as absence.
        var wait = new WaitForSecondsRealtime(pause);
        _nextStepDue = Time.RealTime;
        while (true)
        {
            _nextStepDue += pause;
            Step(pause);
            yield return wait;
        }
    }

    private void Step(float seconds)
    {
        _secondSum += seconds;
        _halfMinuteSum += seconds;
        _timeProvider.Tick(seconds);
        _gameDateTime = Later(_gameDateTime.AddSeconds(seconds), _timeProvider.GetNow());
        if (_secondSum >= 1)
        {
            _secondSum -= 1;
            _secondTick.OnNext(_gameDateTime);
        }

        if (_halfMinuteSum >= 30)
        {
            _halfMinuteSum = 0;
            _halfMinuteTick.OnNext(_gameDateTime);
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        _focusChangeCount++;
        if (hasFocus)
        {
            _returning = Return();
            _returning.Forget();
        }
        else if (IsStartUpDone && !IsOffline)
        {
            // In the other cases the logout time still marks the start of an absence that has not been paid for.
            SaveLogoutTime();
            gameStateService.ChangeState(new OfflineGameGameState());
        }
    }

    private async Task Return()
    {
        var change = _focusChangeCount;
        var earlierLogIn = _logInTime;
        var playedSince = _timeProvider.GetHistoricInfo().IsValid ? _timeProvider.GetNow() - _logInTime : TimeSpan.Zero;
        await _timeProvider.Initialization();
        if (change != _focusChangeCount)
            return;

        GetSmallestOfflinePeriod();
        if (IsStartUpDone)
        {
            gameStateService.ChangeState(new GameplayGameState());
            return;
        }

        // Time in the background joins the absence that start-up will pay for. Time on the loading screen was paid live.
        _logInTime = new[] { earlierLogIn, _logInTime - playedSince }.Max();
    }
}
