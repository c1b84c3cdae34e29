/*
 * Runs window requests through one queue. Show and ShowThen add a request, and
 * TryShowNextViewRequest starts ShowSteps for one if no show is under way; when that ends,
 * OnShowEnded lowers IsShowProcess and tries the next. Remove works outside the queue and can
 * overlap a show. Both paths share typedViewInstances, which has a slot for each requested type,
 * null until its window is placed, and the cells that name the current window, so each checks
 * after its waits whether the window is still there.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Opens queued windows strictly one after another, closes them, and publishes which are open.</summary>
public sealed partial class ViewService(ITypedViewFactory typedViewFactory, ICoroutineService coroutineService)
    : IViewService, IInitializable
{
    private readonly Subject<ViewType> _opened = new();
    private readonly Subject<ViewType> _closed = new();
    private readonly ReactiveProperty<ViewType> _currentOpen = new();
    private readonly ReactiveProperty<TypedView?> _currentOpenView = new();
    private readonly ReactiveProperty<ViewType> _currentSetupOrOpen = new();
    private readonly ReactiveProperty<(ViewType, InnerViewType)?> _innerView = new();
    private readonly WindowInstanceCollection typedViewInstances = new();
    private readonly List<ShowRequset> _showRequests = [];
    private readonly List<IDisposableToken> _delayTokens = [];
    private readonly TimedCoroutine _timedShowDelayed = new(false, "");
    private readonly TimedCoroutine _timedSetup = new(false, "");

    public Observable<ViewType> ClosedViewStream => _closed;

    public ViewType LastClosedWindow { get; private set; }

    public ReadOnlyReactiveProperty<ViewType> CurrentOpenViewCell => _currentOpen;

    public ReadOnlyReactiveProperty<TypedView?> CurrentOpenTypedViewCell => _currentOpenView;

    public ReadOnlyReactiveProperty<ViewType> CurrentSetupOrOpenViewCell => _currentSetupOrOpen;

    public Observable<ViewType> OpenedViewStream => _opened;

    public ReadOnlyReactiveProperty<(ViewType View, InnerViewType Inner)?> InnerViewTypeChanged => _innerView;

    public CanvasProvider CanvasProvider { get; } = new();

    public Node? WindowCanvas => CanvasProvider.WindowCanvas;

    public Node? TutorialCanvas => CanvasProvider.TutorialCanvas;

    public bool IsShowProcess { get; private set; }

    public void Initialize()
    {
        Log.Info("ViewService Initialize");
        _currentOpen.Subscribe(type => Log.Info($"Current window: {type}"));
    }

    public Coro? Show(ViewType viewType, ViewData? data = null) => Request(viewType, data, null);

    public void ShowThen(ViewType viewType, ViewData? data, Action onOpened) => Request(viewType, data, onOpened);

    private Coro? Request(ViewType viewType, ViewData? data, Action? onOpened)
    {
        data ??= new ViewData();
        if (data.InitiatedByPlayerInput && Refusal(viewType, data) is { } refusal)
        {
            Log.Warning(refusal);
            return null;
        }

        _showRequests.Add(new ShowRequset(viewType, data) { OnOpened = onOpened });
        return TryShowNextViewRequest();
    }

    public Coro? TryShowNextViewRequest()
    {
        if (IsShowProcess || _showRequests.Count == 0)
            return null;

        // With the tokens done, the oldest request goes first. Otherwise the first unaffected one
        // overtakes: in a queue of A (affected) and B (not), the index is 1 and A stays. If all
        // are affected, FindIndex gives -1 and nothing starts.
        var index = _delayTokens.AreDoneAndRemoveDisposed() ? 0 : _showRequests.FindIndex(queued => !queued.Data.AffectedByDelayToken);
        if (index < 0)
            return null;

        var request = _showRequests[index];
        _showRequests.RemoveAt(index);
        IsShowProcess = true;
        // Reserves the slot, so Exists is true before the window has loaded. A slot already there
        // is kept, as it may hold a live window that ShowSteps has to find.
        if (!Exists(request.Type))
            typedViewInstances.Add(request.Type, null);

        _timedShowDelayed.Reset(ShowSteps(request), OnShowEnded);
        return coroutineService.Run(_timedShowDelayed.GetCoroutine());
    }

    public bool Exists(ViewType viewType) => typedViewInstances.ContainsKey(viewType);

    public bool IsQueued(ViewType viewType) => _showRequests.Exists(request => request.Type == viewType);

    /// <summary>
    /// Stricter than Exists: a slot that is still null, a destroyed window or one of another class
    /// gives null.
    /// </summary>
    public T? FindView<T>(ViewType viewType) where T : TypedView =>
        typedViewInstances.Get(viewType) is T { IsDestroyed: false } view ? view : null;

    /// <summary>
    /// True means that the removal has started; a live window is destroyed later, after its
    /// disappear animations and then the delay. onComplete gets false only when there was no slot.
    /// </summary>
    public bool Remove(ViewType viewType, float delay = 0, Action<bool>? onComplete = null)
    {
        if (!Exists(viewType))
        {
            Log.Info("Not found: " + viewType);
            onComplete?.Invoke(false);
            return false;
        }

        Log.Info("Removing " + viewType);
        coroutineService.Run(RemovalSteps(viewType, delay, onComplete));
        return true;
    }

    public void ClearCanvases()
    {
        foreach (var type in typedViewInstances.Keys)
            Remove(type);

        Remove(_currentOpen.Value);
    }

    public void ChangeInnerView(ViewType viewType, InnerViewType innerViewType) => _innerView.Value = (viewType, innerViewType);

    public DelayToken AddDelayToken(DelayToken token)
    {
        _delayTokens.Add(token);
        // Nothing polls the queue, so a token's change has to retry it, or held requests would
        // wait for the next show or removal.
        token.onChange += () => TryShowNextViewRequest();
        return token;
    }

    private string? Refusal(ViewType viewType, ViewData data)
    {
        if (IsShowProcess)
            return "\u0421licking while show is in progress. Discarding...";

        if (IsQueued(viewType))
            return $"Double request for {viewType}. Discarding...";

        if (data.AffectedByDelayToken && !_delayTokens.AreDoneAndRemoveDisposed())
            return "Clicking while Delay Tokens are active. Discarding... ";

        return null;
    }

    private void OnShowEnded()
    {
        // Lowered first, or TryShowNextViewRequest would return at once and the queue would stop.
        IsShowProcess = false;
        TryShowNextViewRequest();
    }

    private IEnumerator ShowSteps(ShowRequset request)
    {
        var (type, data) = (request.Type, request.Data);
        if (typedViewInstances.Get(type).IsAlive())
        {
            Log.Warning($"Trying to Show Existing {type}. Connector will not dispose. Can't re-setup");
            yield break;
        }

        Log.Info("Instance was destroyed, recreating");
        if (data.Delay > 0)
            yield return new WaitForSeconds(data.Delay);

        var creation = typedViewFactory.Create(type);
        while (!creation.IsCompleted)
            yield return null;

        // The null slot stays, so Exists remains true, yet a later request for the type passes the
        // check above and tries again.
        if (creation.CompletedResult() is not { } view)
        {
            Log.Error($"Not Found: {type}");
            yield break;
        }

        Place(type, view, data);
        Guarded.Run(view.OnSetupPrepare);
        // Setup may use the injected services, so it waits for Initialize. A window destroyed
        // before that ends the wait too.
        while (!view.Initialized && view.IsAlive())
            yield return null;

        if (view.IsDestroyed)
            yield break;

        // The base AnimIn only builds a lazy sequence here; its animations start when it is
        // enumerated, after Setup.
        var appearing = view.AnimIn();
        yield return RunWhileAlive(view, view.Setup(data));
        if (view.IsDestroyed)
            yield break;

        _currentSetupOrOpen.Value = type;
        view.Node.SetAsLastSibling();
        yield return RunWhileAlive(view, appearing.WaitComplete());
        if (!view.IsDestroyed)
            Guarded.Run(view.OnSetupDone);

        // A window removed meanwhile is on its way out, and the cells already name what lies under it.
        if (typedViewInstances.Get(type) != view)
        {
            // A Remove during Setup had already corrected this cell, but the assignment above then
            // named the closing window again.
            _currentSetupOrOpen.Value = _currentOpen.Value;
            yield break;
        }

        if (view.IsDestroyed)
            yield break;

        // IsShowProcess is still true for subscribers and OnOpened: a Show they call is queued,
        // and one marked as player input is refused.
        _currentOpen.Value = type;
        _opened.OnNext(view.Type);
        Log.Info("Window shown");
        request.OnOpened?.Invoke();
    }

    /// <summary>Stops with the window, whose animations would never end and so would block the queue.</summary>
    private IEnumerator RunWhileAlive(TypedView view, IEnumerator steps)
    {
        // One TimedCoroutine serves both setup and animations, as shows do not overlap and each
        // run is over before the next begins.
        var run = coroutineService.Run(_timedSetup.Reset(steps).GetCoroutine());
        while (!run.Completed.CurrentValue && view.IsAlive())
            yield return null;

        run.Dispose();
    }

    private void Place(ViewType type, TypedView view, ViewData data)
    {
        typedViewInstances.Add(type, view);
        if (data.ViewDepth is { } depth)
            view.SetViewDepth(depth);

        if (CanvasProvider.GetCanvasTransform(view.CanvasType) is not { } canvas)
        {
            Scenes.Persistent.Add(view.Node);
            return;
        }

        view.Node.SetParent(canvas);
        // The new window is already in its slot and under the canvas, so it is numbered too.
        // Depths 0, 5 and 2 get indices 0, 2 and 1. OrderBy reads all siblings before the first
        // one moves.
        var siblings = typedViewInstances.Values.OfType<TypedView>().Where(window => window.IsAlive() && window.Node.Parent == canvas);
        foreach (var (index, window) in siblings.OrderBy(window => window.SortDepth).Index())
            window.Node.SiblingIndex = index;
    }

    private IEnumerator RemovalSteps(ViewType type, float delay, Action<bool>? onComplete)
    {
        // The slot is emptied before any wait, so the type can be requested anew while the old
        // window, held here, animates out.
        var view = typedViewInstances.Get(type);
        typedViewInstances.Remove(type);
        LastClosedWindow = type;
        _currentOpen.Value = typedViewInstances.GetLast();
        _currentOpenView.Value = typedViewInstances.Get(_currentOpen.Value);
        _currentSetupOrOpen.Value = _currentOpen.Value;
        // A slot without a live window counts as removed, but ClosedViewStream stays silent.
        if (!view.IsAlive())
        {
            onComplete?.Invoke(true);
            yield break;
        }

        yield return view.AnimOut().WaitComplete();
        yield return new WaitForSeconds(delay);

        // The window may have been destroyed during the waits. OnViewRemove runs before Destroy,
        // and in TypedView it can request the parent window.
        if (view.IsAlive())
        {
            Guarded.Run(view.OnViewRemove);
            _closed.OnNext(view.Type);
            view.Node.Destroy();
        }

        onComplete?.Invoke(true);
        TryShowNextViewRequest();
    }

    private sealed partial record ShowRequset(ViewType Type, ViewData Data)
    {
        /// <summary>Called once this request's own show has opened its window; a show that ends otherwise drops it.</summary>
        public Action? OnOpened { get; init; }
    }
}
