/*
 * Keeps the id of another tutorial, read from the table by Initialize, and asks the service at
 * each CheckStart whether that one is finished.
 */
namespace Loftwick.Game.Screens;

/// <summary>Another tutorial is finished.</summary>
public sealed class TutorialCompletedTrigger(ITutorialService tutorials) : ITutorialTrigger
{
    private string _targetId = "";

    public void Initialize(TutorialTriggerPrototype prototype) => _targetId = TableValue.Text(prototype.Value);

    public bool CheckStart() => tutorials.IsFinished(_targetId);

    public Observable<Unit> Bind() => tutorials.TutorialEndSubject.AsUnitObservable();
}
