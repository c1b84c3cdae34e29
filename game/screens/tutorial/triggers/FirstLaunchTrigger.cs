namespace Loftwick.Game.Screens;

/// <summary>Never holds and never fires, so its tutorial starts only when code starts it.</summary>
public sealed class FirstLaunchTrigger : ITutorialTrigger
{
    public void Initialize(TutorialTriggerPrototype prototype)
    {
    }

    public bool CheckStart() => false;

    public Observable<Unit> Bind() => Observable.Never<Unit>();
}
