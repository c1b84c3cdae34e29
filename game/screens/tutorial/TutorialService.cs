/*
 * Builds the unfinished tutorials once the save is loaded and subscribes to their triggers. A
 * trigger leads through StartIfDue, StartTutorial and Launch to the Run coroutine, which takes the
 * steps in order and finishes in End. One tutorial runs at a time, tracked by TutorialIsRun and
 * _tutorialRuns. Finished ids are kept in the saved _tutorialsDone list, while a cancelled
 * tutorial is not added to it.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Starts tutorials from their triggers and walks through their steps.</summary>
public sealed partial class TutorialService(
    ResourceService resourceService,
    ITutorialStepFactory stepFactory,
    ITutorialConditionFactory conditionFactory,
    IGameEventsService gameEventsService) : ITutorialService, IResourceDependency, IAutoPersistent, ISaveLoaded, IResetable
{
    /// <summary>
    /// Pause between two checks of whether a waiting step may start.
    /// </summary>
    private const float StepCheckSeconds = 0.1f;

    private readonly ResourceService _resourceService = resourceService;
    private readonly ITutorialStepFactory _stepFactory = stepFactory;
    private readonly ITutorialConditionFactory _conditionFactory = conditionFactory;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    [Inject] private readonly IViewService _viewService = null!;
    [Inject] private readonly ICoroutineService _coroutineService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;

    private readonly Subject<string> _tutorialRun = new();
    private readonly Subject<string> _tutorialEnd = new();
    private readonly Subject<Unit> _tutorialCancel = new();
    /// <summary>
    /// A view type other than none needs an entry here, or LoadView throws when a step asks for it.
    /// </summary>
    private readonly Dictionary<TutorialViewType, string> _tutorialViews = new() { [TutorialViewType.simple] = TutorialView.ResourceName };
    private readonly OrderedDictionary<string, TutorialState> _tutorialsData = [];
    /// <summary>
    /// Ids of running tutorials. Launch also reads it to see whether a tutorial already ended
    /// during its own start.
    /// </summary>
    private readonly List<string> _tutorialRuns = [];
    private readonly CompositeDisposable _triggerDisposable = [];

    [Persistent] private List<string> _tutorialsDone = [];
    private Coro? _currentTutorialLaunch;
    private TutorialViewBase? _currentTutorialView;

    public bool TutorialIsRun { get; private set; }
    public Observable<string> TutorialRunSubject => _tutorialRun;
    public Observable<string> TutorialEndSubject => _tutorialEnd;
    public Observable<Unit> TutorialCancelSubject => _tutorialCancel;

    /// <summary>
    /// Does nothing yet: building needs the finished ids, which are known only after the save is
    /// loaded.
    /// </summary>
    public Task OnResourceLoaded() => Task.CompletedTask;

    public Task OnSaveLoaded()
    {
        Log.Info("Initialize TutorialService");
        FillTutorials();
        return Task.CompletedTask;
    }

    public bool IsFinished(string tutorialId) => _tutorialsDone.Contains(tutorialId);

    public bool StartTutorialComplete() => IsFinished(TutorialIds.Opening);

    /// <summary>
    /// Refuses with a logged error when the id is unknown or a tutorial is running. It does not
    /// check start conditions, which is StartIfDue's part.
    /// </summary>
    public void StartTutorial(string id)
    {
        if (!_tutorialsData.TryGetValue(id, out var state))
            Log.Error("Tutorial not exist: " + id);
        else if (_tutorialRuns.Contains(id))
            Log.Error("Tutorial already run: " + id);
        else if (TutorialIsRun)
            Log.Error("Try start double tutorial: " + id);
        else
            Launch(state);
    }

    public void CancelTutorial()
    {
        // The coroutine is stopped before its view is destroyed, so no step goes on working with a
        // dead view.
        _currentTutorialLaunch?.Dispose();
        _currentTutorialView?.ResetHighlight();
        DestroyView();
        TutorialIsRun = false;
        _tutorialRuns.Clear();
        // Sent after the running flags are cleared, so a listener can start another tutorial from
        // within the signal.
        _tutorialCancel.OnNext(Unit.Default);
        Log.Info("CancelTutorial");
    }

    public Task Reset()
    {
        // Clear disposes the old subscriptions but leaves the container usable for those
        // FillTutorials adds. The finished ids and built states must also go first, since
        // FillTutorials skips finished tutorials and cannot add an id twice.
        _triggerDisposable.Clear();
        _tutorialsDone.Clear();
        _tutorialsData.Clear();
        _tutorialRuns.Clear();
        FillTutorials();
        return Task.CompletedTask;
    }

    private void FillTutorials()
    {
        foreach (var prototype in _resourceService.TutorialPrototype.Data.Values.Where(prototype => !IsFinished(prototype.ID)))
        {
            // A tutorial that fails to build, for instance through a repeated step id, is logged
            // and left out while the others still load.
            try
            {
                _tutorialsData.Add(prototype.ID, BuildState(prototype));
            }
            catch (Exception error)
            {
                Log.Error($"Tutorial {prototype.ID} cannot be built: {error}");
            }
        }

        // Subscribes only after all states are built, so a trigger that fires at once finds the
        // full table.
        foreach (var state in _tutorialsData.Values)
        {
            foreach (var trigger in state.StartCondition)
                _triggerDisposable.Add(trigger.Bind().Subscribe(_ => StartIfDue(state)));
        }

        _gameEventsService.Subscribe(GameEventType.logTutorialCompleted, _analyticService.LogTutorialCompleted, tutorialEvent: false);
    }

    private TutorialState BuildState(TutorialPrototype prototype)
    {
        var state = new TutorialState(prototype);
        foreach (var stepPrototype in prototype.Steps)
        {
            var step = _stepFactory.Create(stepPrototype.Type);
            step.Initialize(stepPrototype, _conditionFactory);
            state.Steps.Add(stepPrototype.Id, step);
        }

        state.StartCondition.AddRange(prototype.Triggers.Select(_conditionFactory.Build));
        return state;
    }

    private void StartIfDue(TutorialState state)
    {
        // A trigger that fires while another tutorial runs is ignored without an error. The
        // tutorial then waits for one of its triggers to fire again.
        if (!state.IsDone && state.CheckToStart() && !TutorialIsRun)
            StartTutorial(state.Id);
    }

    private void Launch(TutorialState state)
    {
        // The id and flag are set before the signal, so listeners already see the tutorial as
        // running.
        _tutorialRuns.Add(state.Id);
        TutorialIsRun = true;
        _tutorialRun.OnNext(state.Id);

        // A tutorial that ends at once may already have started the next, whose handle must stay.
        var launch = _coroutineService.Run(Run(state));
        if (_tutorialRuns.Contains(state.Id))
            _currentTutorialLaunch = launch;
    }

    private IEnumerator Run(TutorialState state)
    {
        foreach (var step in state.Steps.Values)
        {
            // A step runs at least once and is repeated from its start check until it reports
            // itself done.
            do
            {
                yield return RunStep(step);
            }
            while (!step.IsDone);
        }

        End(state);
    }

    private IEnumerator RunStep(ITutorialStep step)
    {
        // Polls every 0.1 s. The view is loaded only after the check passes, so nothing covers the
        // screen while a step waits.
        while (!step.CheckToStart())
            yield return new WaitForSeconds(StepCheckSeconds);

        _currentTutorialView = LoadView(step.Prototype.TutorialViewType);
        step.OnEnter();
        yield return step.OnExecute(_currentTutorialView);
        step.OnExit();
        // Each pass gets its own view, so a repeated step starts with a fresh one.
        DestroyView();
    }

    private void End(TutorialState state)
    {
        state.Done();
        _tutorialsDone.Add(state.Id);
        TutorialIsRun = false;
        _tutorialRuns.Remove(state.Id);
        // Sent once the id is recorded and the flags are free, so a listener sees this tutorial as
        // finished and can start the next.
        _tutorialEnd.OnNext(state.Id);
        Log.Info("Tutorial end: " + state.Id);
    }

    private TutorialViewBase? LoadView(TutorialViewType type)
    {
        // A step without a view gets null in OnExecute.
        if (type == TutorialViewType.none)
            return null;

        var name = _tutorialViews[type];
        var template = Resources.Load<Node>(name) ?? throw new InvalidOperationException($"There is no template {name}");
        var canvas = _viewService.TutorialCanvas ?? throw new InvalidOperationException("There is no tutorial canvas");

        var node = template.Instantiate(canvas);
        node.LocalScale = Vector3.One;
        // Anchors from zero to one with zero offsets stretch the view over the whole tutorial
        // canvas.
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.OffsetMin = Vector2.Zero;
        node.OffsetMax = Vector2.Zero;
        return node.Get<TutorialViewBase>();
    }

    private void DestroyView()
    {
        // The view may be null for a step without one, or already destroyed elsewhere, so only a
        // living node is destroyed.
        if (_currentTutorialView.IsAlive())
            _currentTutorialView.Node.Destroy();
        _currentTutorialView = null;
    }
}
