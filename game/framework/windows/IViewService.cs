namespace Loftwick.Game.Framework;

/// <summary>Opens windows one after another from a queue, and closes them.</summary>
public interface IViewService : IService
{
    Observable<ViewType> ClosedViewStream { get; }

    ViewType LastClosedWindow { get; }

    /// <summary>The window last shown or, after a removal, the top of those left.</summary>
    ReadOnlyReactiveProperty<ViewType> CurrentOpenViewCell { get; }

    ReadOnlyReactiveProperty<TypedView?> CurrentOpenTypedViewCell { get; }

    /// <summary>Like <see cref="CurrentOpenViewCell"/>, but it changes before the appear animations.</summary>
    ReadOnlyReactiveProperty<ViewType> CurrentSetupOrOpenViewCell { get; }

    Observable<ViewType> OpenedViewStream { get; }

    /// <summary>The last change an inner view reported; null until the first.</summary>
    ReadOnlyReactiveProperty<(ViewType View, InnerViewType Inner)?> InnerViewTypeChanged { get; }

    Node? WindowCanvas { get; }

    Node? TutorialCanvas { get; }

    bool IsShowProcess { get; }

    /// <summary>
    /// Queues a request. Returns the handle of the show that this call starts, which may be an older request's,
    /// or null when the request is refused or has to wait.
    /// </summary>
    Coro? Show(ViewType viewType, ViewData? data = null);

    /// <summary>
    /// Requests a window and calls back once this request has opened it, however long it is queued. The handle from
    /// <see cref="Show"/> cannot tell that: it may be missing, or another request's. A show that never opens drops the callback.
    /// </summary>
    void ShowThen(ViewType viewType, ViewData? data, Action onOpened);

    /// <summary>True for a live window, for one being shown, and for one whose show failed, until it is removed.</summary>
    bool Exists(ViewType viewType);

    /// <summary>Whether a request for the window is waiting for its turn.</summary>
    bool IsQueued(ViewType viewType);

    bool Remove(ViewType viewType, float delay = 0, Action<bool>? onComplete = null);

    /// <summary>The live window of that type, if it is a <typeparamref name="T"/>.</summary>
    T? FindView<T>(ViewType viewType) where T : TypedView;

    void ClearCanvases();

    void ChangeInnerView(ViewType viewType, InnerViewType innerViewType);

    /// <summary>Holds back requests affected by delay tokens for as long as this one asks for delay.</summary>
    DelayToken AddDelayToken(DelayToken token);
}
