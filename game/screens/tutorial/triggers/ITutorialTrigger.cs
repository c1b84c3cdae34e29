namespace Loftwick.Game.Screens;

/// <summary>A condition for starting a tutorial or one of its steps.</summary>
public interface ITutorialTrigger
{
    void Initialize(TutorialTriggerPrototype prototype);

    bool CheckStart();

    /// <summary>Signals whenever the condition may have changed. A tutorial starts only on such a signal.</summary>
    Observable<Unit> Bind();
}
