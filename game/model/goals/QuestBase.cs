/*
 * Carries a goal through its life cycle: Init builds it from its row, Update adds progress and
 * ends it through Complete, and ClaimReward closes it. The base Start only logs, so a subclass has
 * to set InProgress itself and call Follow to receive events. State decides whether progress
 * counts, and _collector holds at most one subscription.
 */
namespace Loftwick.Game.Model;

/// <summary>The states, progress and saving that all goals share.</summary>
public abstract partial class QuestBase : IQuest
{
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private readonly CompositeDisposable _collector = [];

    public QuestPrototype Prototype { get; private set; } = null!;
    public IQuestTrigger Trigger { get; private set; } = null!;
    public ReactiveProperty<QuestState> State { get; } = new(QuestState.Closed);
    public float Goal { get; protected set; }

    public double Progress
    {
        get;
        // Progress cannot fall below zero: at 3, an Update with -5 leaves 0.
        protected set => field = Math.Max(0, value);
    }

    public virtual void Init(QuestPrototype prototype, IQuestTriggerFactory triggerFactory)
    {
        _collector.Clear();
        Prototype = prototype;
        ReadGoal();
        State.Value = QuestState.Closed;
        Trigger = triggerFactory.Create(prototype.Trigger.Type);
        Trigger.Init(prototype.Trigger.Value);
    }

    public virtual void Start()
    {
        // A resumed goal is already InProgress and is not logged again, so an override has to call
        // the base before it changes State.
        if (State.Value == QuestState.Closed)
            _analyticService.LogQuestStarted(Prototype.ID);
    }

    public virtual void Update(double amount)
    {
        if (State.Value != QuestState.InProgress)
            return;

        Progress += amount;
        if (Progress >= Goal)
            Complete();
    }

    public virtual void Complete()
    {
        _analyticService.LogQuestCompleted(Prototype.ID);
        MarkCompleted();
    }

    public void ClaimReward()
    {
        _analyticService.LogQuestRewardClaimed(Prototype.ID);
        State.Value = QuestState.Claimed;
    }

    public QuestSave GetSave()
    {
        var save = CreateSave();
        save.Prototype = Prototype;
        save.Progress = Progress;
        save.State = State.Value;
        return save;
    }

    public virtual void Load(QuestSave save)
    {
        // Goal and Trigger stay as Init made them, so Init has to run before Load.
        Prototype = save.Prototype;
        State.Value = save.State;
        Progress = save.Progress;
    }

    public virtual void Refresh()
    {
        Progress = 0;
        // A subscription may still be open here, but the filter in Follow drops its events while
        // the state is Closed.
        State.Value = QuestState.Closed;
    }

    public virtual float ProgressFloat() => (float)Progress / Goal;

    public virtual string ProgressString() => FormattableString.Invariant($"{Progress}/{Goal}");

    public List<RewardPrototype> GetRewards() => Prototype.Rewards;

    public void Dispose() => _collector.Dispose();

    /// <summary>Takes the target from <see cref="Prototype"/>.</summary>
    protected virtual void ReadGoal() => Goal = TableValue.Whole(Prototype.Goal);

    /// <summary>A record of this class's kind, holding what the class adds to the base.</summary>
    protected virtual QuestSave CreateSave() => new();

    /// <summary>Makes a stream the goal's one source. Its events count only while the goal is in progress.</summary>
    protected void Follow<T>(Observable<T> source, Action<T> onEvent)
    {
        // Dropping the earlier source first keeps a goal that is started twice from counting each
        // event twice.
        _collector.Clear();
        _collector.Add(source.Where(_ => State.Value == QuestState.InProgress).Subscribe(onEvent));
    }

    protected void MarkCompleted()
    {
        _collector.Clear();
        State.Value = QuestState.Completed;
    }
}
