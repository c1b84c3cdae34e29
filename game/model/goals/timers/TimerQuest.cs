namespace Loftwick.Game.Model;

/// <summary>A goal of the board that takes a span of game time, which can be halved once. Its progress is in ticks.</summary>
public sealed class TimerQuest(ILifeCycleService clock) : QuestBase
{
    private long _startDateTime;
    private long _endDateTime;
    private TimeSpan _activatedSpeedUp;

    public bool SpeedUpIsEnable => _activatedSpeedUp == TimeSpan.Zero;

    private long SpanTicks => _endDateTime - _startDateTime;
    private TimeSpan FullSpan => TimerSpan.OfSeconds(TableValue.Number(Prototype.Goal));

    public override void Init(QuestPrototype prototype, IQuestTriggerFactory triggerFactory)
    {
        base.Init(prototype, triggerFactory);

        // Already here, so that a timer restored in progress runs on without being started.
        FollowClock();
    }

    /// <summary>Starts the timer from now, even when it is running.</summary>
    public override void Start()
    {
        _startDateTime = clock.GameDateTimeLong;
        _endDateTime = _startDateTime + FullSpan.Ticks;
        FollowClock();
        State.Value = QuestState.InProgress;
    }

    public override void Update(double amount) => Update((long)amount);

    /// <summary>Moves the timer to a time, given in ticks, which a double cannot hold exactly.</summary>
    public void Update(long now)
    {
        if (State.Value != QuestState.InProgress)
            return;

        Progress = now - _startDateTime;
        if (Progress >= SpanTicks)
            Complete();
    }

    public override void Complete() => MarkCompleted();

    public override void Refresh()
    {
        _startDateTime = 0;
        _endDateTime = 0;
        _activatedSpeedUp = TimeSpan.Zero;
        base.Refresh();
    }

    /// <summary>Takes half of the whole span off. Call <see cref="Update(long)"/> next to complete a goal that is now due.</summary>
    public void SpeedUp()
    {
        _activatedSpeedUp = TimeSpan.FromTicks(SpanTicks / 2);
        _endDateTime -= _activatedSpeedUp.Ticks;
    }

    /// <summary>What the speed-up takes off, or took off.</summary>
    public TimeSpan GetSpeedUpTime() => SpeedUpIsEnable ? TimeSpan.FromTicks(SpanTicks / 2) : _activatedSpeedUp;

    /// <summary>The time left.</summary>
    public TimeSpan GetEndSpan() => TimeSpan.FromTicks(SpanTicks - (long)Progress);

    public override float ProgressFloat() => SpanTicks > 0 ? (float)(Progress / SpanTicks) : 0;

    public override string ProgressString() => QyrUtils.ToQyrString(_endDateTime <= 0 ? FullSpan : GetEndSpan());

    public override void Load(QuestSave save)
    {
        base.Load(save);
        if (save is not TimerQuestSave timer)
            return;

        _startDateTime = clock.FromSavedTicks(timer.StartTime);
        _endDateTime = clock.FromSavedTicks(timer.EndTime);
        _activatedSpeedUp = timer.ActivatedSpeedUp;
    }

    protected override QuestSave CreateSave() =>
        new TimerQuestSave
        {
            StartTime = clock.ToSavedTicks(_startDateTime),
            EndTime = clock.ToSavedTicks(_endDateTime),
            ActivatedSpeedUp = _activatedSpeedUp,
        };

    private void FollowClock() => Follow(clock.SecondTick, _ => Update(clock.GameDateTimeLong));

    /// <summary>A saved timer goal.</summary>
    public sealed class TimerQuestSave : QuestSave
    {
        public long StartTime { get; set; }
        public long EndTime { get; set; }
        public TimeSpan ActivatedSpeedUp { get; set; }
    }
}
