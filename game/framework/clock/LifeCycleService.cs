using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>
/// Keeps game time, set by the server at start and on every return, and stamps the two ends of each absence.
/// The game time never goes back: a clock set back makes it run on from where it was, so that no span is lived or paid twice.
/// An absence within one run is paid the time that passed on the boot clock, which nobody can set, whatever the wall clock says.
/// </summary>
public sealed class LifeCycleService(ICoroutineService coroutineService, IGameStateService gameStateService, IMessageExecutorService executor)
    : ILifeCycleService, IInitializable, IAutoPersistent
{
    private const float _updateTimeSeconds = 0.5f;
    private const double WelcomeBackMinutes = 0.5;

    // The server tells whole seconds, read while the request is under way, so with a true clock its span of an absence and the
    // boot clock's differ by about this much.
    private static readonly TimeSpan AnswerSlack = TimeSpan.FromSeconds(2);

    private readonly Subject<DateTime> _secondTick = new();
    private readonly Subject<DateTime> _halfMinuteTick = new();
    private readonly ReactiveProperty<bool> _isReadyGameTime = new();
    private readonly ITimeProvider _timeProvider = new RemoteTimeProvider(executor);

    [Persistent] private DateTime _welcomeBackShownTime = DateTime.MaxValue;
    // The clock stops at the latest usable time, so a later saved time is damage, not a clock that a server once set ahead.
    [Persistent, SavedRange(max: UsableTime.LatestTick)] private DateTime _logInTime;
    // Local, with its offset: the save counts its ticks, such as a booster's end, in that offset.
    [Persistent, SavedRange(max: UsableTime.LatestTick)] private DateTimeOffset _logOutTime;
    [Persistent, SavedRange(max: UsableTime.LatestTick)] private DateTime _gameDateTime;

    // The logout time as it was when the latest absence began. A save made in play moves the saved one on.
    private DateTime _absenceStart;

    // The boot clock, the real clock and the game time where the latest absence began. The real clock stands still in the
    // background, so it counts only the time spent waiting in sight.
    private double? _awaySince;
    private double _awayRealTime;
    private DateTime _awayGameTime;

    // The real clock and the game time where the game time was last set by the server's word.
    private (double RealTime, DateTime GameTime) _playedFrom;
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
        Screen.NeverSleeps = true;
        Log.Info("Initialize LifeCycleService");
    }

    public async Task OnSaveLoaded()
    {
        // The saved game time and logout time are how far the game has been played and paid, whatever the server says now.
        _gameDateTime = Later(_gameDateTime, _logOutTime.UtcDateTime);
        await _timeProvider.Initialization();
        GetSmallestOfflinePeriod();
        if (_logOutTime.UtcDateTime == DateTime.MinValue)
            _logOutTime = AsSaved(_logInTime);

        _absenceStart = _logOutTime.UtcDateTime;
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
            _gameDateTime = UsableTime.AtMostLatest(_gameDateTime.AddSeconds(1));
            _timeProvider.Tick(1);
            _secondTick.OnNext(_gameDateTime);
        }
    }

    public void SaveLogoutTime()
    {
        _absenceStart = PlayedUntil();
        _logOutTime = AsSaved(_absenceStart);
        (_awaySince, _awayRealTime, _awayGameTime) = (Time.BootSeconds, Time.RealTime, _absenceStart);
    }

    public void PrepareSave()
    {
        if (IsStartUpDone && !IsOffline)
            _logOutTime = AsSaved(PlayedUntil());
    }

    public DateTime GetLogoutTime() => _absenceStart;

    public long FromSavedTicks(long ticks) => Shifted(ticks, -_logOutTime.Offset);

    public long ToSavedTicks(long ticks) => Shifted(ticks, _logOutTime.Offset);

    /// <summary>Counts the game time since the absence began, all of it, also what was not paid, such as a clock set ahead.</summary>
    public bool IsWelcomeBackRequired()
    {
        var span = _gameDateTime - _absenceStart;
        CustomDebug.Log(DebugLogType.WelcomeBack, $"offline minutes required for welcome back:{WelcomeBackMinutes}");
        CustomDebug.Log(DebugLogType.WelcomeBack, $"offline span(lifecycle service):{span}");
        return span.TotalMinutes >= WelcomeBackMinutes;
    }

    /// <summary>
    /// The game time, or the time played in sight since the server last set it if that is later. The income runs on frame time,
    /// but the clock falls behind: each step's wait ends up to a frame late, and an ad holds the clock's routine. An absence
    /// that began at the game time would pay that lag again.
    /// </summary>
    private DateTime PlayedUntil()
    {
        if (!_timeProvider.GetHistoricInfo().IsValid)
            return _gameDateTime;

        var played = _playedFrom.GameTime.AddSeconds(Math.Max(0d, Time.RealTime - _playedFrom.RealTime));
        return UsableTime.AtMostLatest(Later(_gameDateTime, played));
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
        _playedFrom = (Time.RealTime, _gameDateTime);
    }

    private static DateTime Later(DateTime one, DateTime other) => one >= other ? one : other;

    private static DateTimeOffset AsSaved(DateTime time) => Instant.InLocalZone(time);

    // No tick and no end stay as they are.
    private static long Shifted(long ticks, TimeSpan offset) =>
        ticks <= 0 || ticks == DateTime.MaxValue.Ticks ? ticks : Math.Clamp(ticks + offset.Ticks, 1, DateTime.MaxValue.Ticks - 1);

    private IEnumerator UpdateTime(float pause)
    {
        var wait = new WaitForSecondsRealtime(pause) { IsChained = false };
        while (true)
        {
            Step(pause);
            yield return wait;
        }
    }

    private void Step(float seconds)
    {
        _secondSum += seconds;
        _halfMinuteSum += seconds;
        _timeProvider.Tick(seconds);
        _gameDateTime = UsableTime.AtMostLatest(Later(_gameDateTime.AddSeconds(seconds), _timeProvider.GetNow()));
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
        else if (!IsStartUpDone)
        {
            (_awaySince, _awayGameTime) = (Time.BootSeconds, _gameDateTime);
        }
    }

    private async Task Return()
    {
        var change = _focusChangeCount;
        var earlierLogIn = _logInTime;
        var earlierAnswer = _timeProvider.GetHistoricInfo();
        var playedSince = earlierAnswer.IsValid ? _timeProvider.GetNow() - _logInTime : TimeSpan.Zero;
        var asked = Time.RealTime;
        await _timeProvider.Initialization();
        if (change != _focusChangeCount)
            return;

        var isAnswered = _timeProvider.GetHistoricInfo() != earlierAnswer;
        var away = TimeAway(isAnswered, TimeSpan.FromSeconds(Time.RealTime - asked));
        GetSmallestOfflinePeriod();
        if (IsStartUpDone)
        {
            if (away is { } span)
                PayOnly(_absenceStart, span);
            else if (!isAnswered)
                PayWaitOnly(_absenceStart);

            gameStateService.ChangeState(new GameplayGameState());
            return;
        }

        // Time in the background joins the absence that start-up will pay for. Time on the loading screen was paid live.
        // Without an earlier answer the server's first word pays the whole absence since the save, which no boot clock saw.
        if (away is not { } background || !earlierAnswer.IsValid)
        {
            _logInTime = new[] { earlierLogIn, _logInTime - playedSince }.Max();
            return;
        }

        var serverTime = _logInTime;
        var paid = Bounded(serverTime - playedSince - earlierLogIn, background);
        _logInTime = UsableTime.AtMostLatest(Later(earlierLogIn, _absenceStart) + paid);
        _gameDateTime = UsableTime.AtMostLatest(Later(_gameDateTime, _awayGameTime + paid));
    }

    /// <summary>
    /// The boot-clock time since the absence began, when both ends could be read and the server has answered: without its word
    /// no time has passed.
    /// </summary>
    private Away? TimeAway(bool isAnswered, TimeSpan waited)
    {
        var since = _awaySince;
        _awaySince = null;
        if (!isAnswered || (Time.BootSeconds, since) is not ({ } now, { } start))
            return null;

        var untilAnswer = TimeSpan.FromSeconds(Math.Max(0d, now - start));
        return new Away(Later(TimeSpan.Zero, untilAnswer - waited), untilAnswer);
    }

    /// <summary>
    /// Pays the absence from its start until the answer came, for as long as it really lasted. The server read its time at some
    /// point of the request, so the boot clock pays when the two disagree: a server that took long to send its answer, or a
    /// clock set back or ahead. The game time still moves on to the server's if that is later, so a clock set ahead skips the rest
    /// unpaid; and it moves on at least by the time paid, so that no later absence pays that again when the clock is set right.
    /// </summary>
    private void PayOnly(DateTime start, Away away)
    {
        var serverSpan = _logInTime - start;
        var paid = (serverSpan - away.UntilAnswered).Duration() <= AnswerSlack ? serverSpan : away.UntilAnswered;
        _logInTime = UsableTime.AtMostLatest(start + paid);
        _gameDateTime = Later(_gameDateTime, _logInTime);
    }

    /// <summary>
    /// Without the server's word no time passed in the background; but the game stood still in sight while it waited for that
    /// word, and the clock ran on. That wait is paid, as the real clock saw it.
    /// </summary>
    private void PayWaitOnly(DateTime start)
    {
        _logInTime = UsableTime.AtMostLatest(start + TimeSpan.FromSeconds(Math.Max(0d, Time.RealTime - _awayRealTime)));
        _gameDateTime = Later(_gameDateTime, _logInTime);
    }

    /// <summary>The server's span of an absence, as long as the boot clock agrees with it; else the nearer end of the boot clock's.</summary>
    private static TimeSpan Bounded(TimeSpan serverSpan, Away away) =>
        serverSpan < away.UntilAsked - AnswerSlack ? away.UntilAsked
        : serverSpan > away.UntilAnswered + AnswerSlack ? away.UntilAnswered
        : serverSpan;

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one >= other ? one : other;

    /// <summary>The boot-clock time from the start of an absence to the time request, and to its answer.</summary>
    private readonly record struct Away(TimeSpan UntilAsked, TimeSpan UntilAnswered);
}
