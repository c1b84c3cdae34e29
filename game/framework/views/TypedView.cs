using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A window: a view with a <see cref="ViewType"/>, and animations to appear and disappear with.</summary>
public abstract class TypedView : BaseView
{
    // Set on the template. The content ignores input until the window has appeared.
    internal CanvasGroup? _interactableContent;
    internal readonly List<AnimationBase> _appearAnimations = [];
    internal readonly List<AnimationBase> _disappearAnimations = [];

    [Transient] private int _changes;

    public abstract ViewType Type { get; }

    /// <summary>It has asked for another window, and closes itself once that one is open.</summary>
    internal bool IsChangingView => _changes > 0;

    public virtual void OnSetupPrepare()
    {
        _interactableContent?.Interactable = false;
        Log.Info($"On Setup OnPrepare {Type}");
    }

    public virtual void OnSetupDone()
    {
        _interactableContent?.Interactable = true;
        Log.Info($"On Setup Done {Type}");
    }

    /// <summary>Lazy: each animation starts as the sequence is enumerated.</summary>
    public virtual IEnumerable<Coro> AnimIn() => Play(_appearAnimations);

    public virtual IEnumerable<Coro> AnimOut() => Play(_disappearAnimations);

    public override void OnViewRemove()
    {
        base.OnViewRemove();
        if (ViewData is { ParentView: not ViewType.None, ParentViewData: not null })
            _viewService.Show(ViewData.ParentView, ViewData.ParentViewData);
    }

    /// <summary>
    /// Opens another window, and closes this one once the other is there. A player's click while another window opens, or on
    /// one already asked for, is refused and changes nothing: the service says so, and it is no failure. The game's own change
    /// is never refused, so it waits until no window is opening and is made then: queued behind another show, it would open the
    /// other window with nothing left to close this one.
    /// </summary>
    public void ChangeView(ViewType windowToOpen, bool initiatedByPlayerInput)
    {
        if (!initiatedByPlayerInput && _viewService.IsShowProcess)
            Collector.Add(_coroutineService.Run(ChangeOnceNoWindowOpens(windowToOpen)));
        else
            Change(windowToOpen, initiatedByPlayerInput);
    }

    private void Change(ViewType windowToOpen, bool initiatedByPlayerInput)
    {
        var isBusy = initiatedByPlayerInput && (_viewService.IsShowProcess || _viewService.IsQueued(windowToOpen));
        var show = _viewService.Show(windowToOpen, new ViewData { InitiatedByPlayerInput = initiatedByPlayerInput });
        if (show is null)
        {
            if (!isBusy)
                Log.Error("Change view failed as View Service returned null Coro", this);

            return;
        }

        _changes++;
        Bind(show.Completed, completed =>
        {
            if (!completed)
                return;

            // A failed show completes too, and closing then would leave a blank screen.
            _changes--;
            if (_viewService.FindView<TypedView>(windowToOpen) is not null)
                _viewService.Remove(Type);
        });
    }

    private IEnumerator ChangeOnceNoWindowOpens(ViewType windowToOpen)
    {
        _changes++;
        while (_viewService.IsShowProcess)
            yield return null;

        _changes--;

        // A window removed meanwhile has left already, and its change is no longer to be made.
        if (_viewService.FindView<TypedView>(Type) == this)
            Change(windowToOpen, false);
    }

    private IEnumerable<Coro> Play(List<AnimationBase> animations) =>
        animations.Select(animation => _coroutineService.Run(animation.Animate()));
}
