/*
 * Compares the window now on top with the one that Initialize read; both methods are virtual, so a
 * subclass can add a condition and keep Bind.
 */
namespace Loftwick.Game.Screens;

/// <summary>A certain window is the one open on top.</summary>
public class ViewTutorialTrigger(IViewService views) : ITutorialTrigger
{
    private ViewType _viewType;

    public virtual void Initialize(TutorialTriggerPrototype prototype) => _viewType = TriggerArgument.ViewType(prototype.Value);

    public virtual bool CheckStart() => views.CurrentOpenViewCell.CurrentValue == _viewType;

    public Observable<Unit> Bind() => views.OpenedViewStream.AsUnitObservable();
}
