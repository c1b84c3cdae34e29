/*
 * Keeps one combined delegate per event, which Subscribe extends, Invoke runs and Unsubscribe or
 * Reset drops.
 */
namespace Loftwick.Game.Model;

/// <summary>Keeps the actions subscribed to each game event.</summary>
public sealed class GameEventsService : IGameEventsService
{
    private readonly Dictionary<GameEventType, Action> _eventPairs = [];

    public void Initialize()
    {
    }

    public void Subscribe(GameEventType gameEventType, Action action, bool tutorialEvent)
    {
        _eventPairs[gameEventType] = _eventPairs.GetValueOrDefault(gameEventType) + action;
        // Passing false ends the recursion after this one extra entry.
        if (tutorialEvent)
            Subscribe(GameEventType.skipTutorial, action, tutorialEvent: false);
    }

    /// <summary>
    /// Drops the event's actions together, but copies filed under skipTutorial stay and still run
    /// on a skip.
    /// </summary>
    public void Unsubscribe(GameEventType gameEventType) => _eventPairs.Remove(gameEventType);

    public void Invoke(GameEventType gameEventType, bool removeAfterInvoke)
    {
        if (gameEventType == GameEventType.none)
            return;

        try
        {
            // An event without subscribers throws here too, and so ends up in the log.
            _eventPairs[gameEventType]();
        }
        catch (Exception error)
        {
            Log.Error($"{nameof(GameEventsService)} Invoking event {gameEventType} caused error {error}");
        }

        if (removeAfterInvoke)
            Unsubscribe(gameEventType);
    }

    public Task Reset()
    {
        _eventPairs.Clear();
        return Task.CompletedTask;
    }
}
