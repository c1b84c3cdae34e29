using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>A step that lasts until its target is pushed, or another window comes on top.</summary>
public sealed class PushButtonTutorialStep(IGameEventsService gameEventsService, IAnalyticService analyticService, IViewService viewService)
    : TutorialStep(gameEventsService, analyticService)
{
    private readonly IViewService _viewService = viewService;

    // Kept here because a cancelled run never gets to end its subscriptions: the next run does that.
    private readonly CompositeDisposable _watching = [];
    private bool _isDone;
    private bool _openAnotherWindow;
    private bool _buttonPushed;

    public override IEnumerator OnExecute(TutorialViewBase? view)
    {
        // The view may report during its fill, so its result is heard from before it.
        WatchResult(view);
        if (view is not null)
            yield return view.FillAsync(Prototype);

        // A window that opened during the fill is the one that the step came in over.
        WatchWindow();
        yield return new WaitUntil(() => _openAnotherWindow || _buttonPushed);
        _watching.Clear();
        if (view is not null)
            yield return view.OnHide();

        _isDone = _buttonPushed || !Prototype.NotSkippable;
    }

    protected override void Exit() => IsDone = _isDone;

    private void WatchResult(TutorialViewBase? view)
    {
        _watching.Clear();
        _openAnotherWindow = _buttonPushed = false;
        if (view is not null)
            _watching.Add(view.Result.Take(1).Subscribe(OnResult));
    }

    private void WatchWindow()
    {
        var window = _viewService.CurrentOpenViewCell.CurrentValue;
        _watching.Add(_viewService.CurrentOpenViewCell.Where(current => current != window).Subscribe(_ => _openAnotherWindow = true));
    }

    private void OnResult(bool isComplete)
    {
        if (isComplete)
            _buttonPushed = true;
        else
            _openAnotherWindow = true;
    }
}
