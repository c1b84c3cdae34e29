/*
 * Compares the service's last closed window with the one that Initialize read from the table, and
 * offers the stream of closings for checking again.
 */
namespace Loftwick.Game.Screens;

/// <summary>A certain window was the last to close.</summary>
public sealed class ViewClosedTutorialTrigger(IViewService views) : ITutorialTrigger
{
    private ViewType _viewType;

    public void Initialize(TutorialTriggerPrototype prototype) => _viewType = TriggerArgument.ViewType(prototype.Value);

    public bool CheckStart() => views.LastClosedWindow == _viewType;

    public Observable<Unit> Bind() => views.ClosedViewStream.AsUnitObservable();
}
