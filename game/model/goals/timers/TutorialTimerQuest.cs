namespace Loftwick.Game.Model;

/// <summary>A wait of the goal chain. Its progress is in seconds, and starting it again does not rewind it.</summary>
public sealed class TutorialTimerQuest(ILifeCycleService clock) : QuestBase
{
    private DateTime _startDateTime;
    private DateTime _endDateTime;
    private bool _initialized;

    private TimeSpan Span => _endDateTime - _startDateTime;

    public override void Init(QuestPrototype prototype, IQuestTriggerFactory triggerFactory)
    {
        if (_initialized)
            return;

        _initialized = true;
        base.Init(prototype, triggerFactory);
        FollowClock();
    }

    public override void Start()
    {
        base.Start();
        if (State.Value != QuestState.Closed)
            return;

        _startDateTime = clock.GameDateTime;
        _endDateTime = _startDateTime + TimerSpan.OfSeconds(TableValue.Number(Prototype.Goal));
        FollowClock();
        State.Value = QuestState.InProgress;
    }

    /// <summary>Reads the clock; the amount plays no part.</summary>
    public override void Update(double amount)
    {
        if (State.Value != QuestState.InProgress)
            return;

        Progress = (clock.GameDateTime - _startDateTime).TotalSeconds;
        if (Progress >= Span.TotalSeconds)
            Complete();
    }

    /// <summary>The time left.</summary>
    public TimeSpan GetEndSpan() => Span - TimerSpan.OfSeconds(Progress);

    public override void Load(QuestSave save)
    {
        base.Load(save);
        if (save is not TimerQuest.TimerQuestSave timer)
            return;

        _startDateTime = Instant.Of(DateTime.FromBinary(timer.StartTime));
        _endDateTime = Instant.Of(DateTime.FromBinary(timer.EndTime));
    }

    protected override QuestSave CreateSave() =>
        new TimerQuest.TimerQuestSave { StartTime = Binary(_startDateTime), EndTime = Binary(_endDateTime) };

    // The binary form of a local time holds its universal ticks, so it names one instant in whatever zone it is read. A timer
    // that never started keeps 0.
    private static long Binary(DateTime time) => time == default ? 0 : time.ToLocalTime().ToBinary();

    private void FollowClock() => Follow(clock.SecondTick, _ => Update(0));
}
