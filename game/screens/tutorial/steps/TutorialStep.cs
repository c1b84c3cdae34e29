using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>What every step does: it waits for its targets and conditions, raises its game events and reports to analytics.</summary>
public abstract class TutorialStep(IGameEventsService gameEventsService, IAnalyticService analyticService) : ITutorialStep
{
    private static readonly GameEventType[] _persistentGameEvents =
    [
        GameEventType.disableTutorialSave, GameEventType.enableTutorialSave, GameEventType.saveTutorial,
        GameEventType.checkEnoughMoneyForBooster,
    ];

    private readonly IGameEventsService _gameEventsService = gameEventsService;
    private readonly IAnalyticService _analyticService = analyticService;
    private readonly List<ITutorialTrigger> _startCondition = [];

    public TutorialStepPrototype Prototype { get; private set; } = null!;
    public bool IsDone { get; protected set; }
    public string Id => Prototype.Id;

    /// <summary>Whether the event loses its handlers once a step has raised it, so that a second raise is an error.</summary>
    public static bool WorksOnce(GameEventType gameEvent) => !_persistentGameEvents.Contains(gameEvent);

    public virtual void Initialize(TutorialStepPrototype prototype, ITutorialConditionFactory conditionFactory)
    {
        Prototype = prototype;
        _startCondition.AddRange((prototype.Triggers ?? []).Select(conditionFactory.Build));
    }

    public virtual bool CheckToStart() => HasTargetOnScreen() && _startCondition.TrueForAll(trigger => trigger.CheckStart());

    public virtual void OnEnter()
    {
        Prototype.OnStartedEvent.ForEach(Raise);
        IsDone = false;
    }

    public virtual IEnumerator OnExecute(TutorialViewBase? view)
    {
        yield break;
    }

    public virtual void OnExit()
    {
        _analyticService.LogTutorialStep(Id);
        Prototype.OnCompletedEvent.ForEach(Raise);
        Exit();
    }

    protected virtual void Exit() => IsDone = true;

    /// <summary>Shows the view until it reports. Without a view there is nothing to wait for.</summary>
    protected IEnumerator ShowUntilResult(TutorialViewBase? view)
    {
        if (view is null)
            yield break;

        // The view may report while it is still being filled.
        var hasReported = false;
        view.Collector.Add(view.Result.Take(1).Subscribe(_ => hasReported = true));
        yield return view.FillAsync(Prototype);
        yield return new WaitUntil(() => hasReported);
        yield return view.OnHide();
    }

    private bool HasTargetOnScreen() =>
        Prototype.TargetIds.Count == 0 || Scenes.FindAll<TutorialTarget>().Exists(target => Prototype.TargetIds.Contains(target.TutorialId));

    private void Raise(GameEventType gameEvent) => _gameEventsService.Invoke(gameEvent, removeAfterInvoke: WorksOnce(gameEvent));
}
