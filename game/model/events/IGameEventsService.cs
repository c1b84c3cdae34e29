namespace Loftwick.Game.Model;

/// <summary>The bus on which the tutorial switches parts of the game on without knowing them.</summary>
public interface IGameEventsService : IService, IInitializable, IResetable
{
    /// <summary>Adds an action to an event. A tutorial event's action also runs when the tutorial is skipped.</summary>
    void Subscribe(GameEventType gameEventType, Action action, bool tutorialEvent);

    void Unsubscribe(GameEventType gameEventType);

    /// <summary>Runs the event's actions in order. A failing action is logged and stops the ones after it.</summary>
    void Invoke(GameEventType gameEventType, bool removeAfterInvoke);
}
