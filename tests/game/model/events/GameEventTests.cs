/*
 * A bus of its own is filled with tutorial and ordinary actions, and a shared list records which
 * of them run and in what order. The game around it supplies the rig, through which the logged
 * error is checked.
 */
using Loftwick.Game.Model;

namespace Loftwick.Tests.Model;

/// <summary>The bus on which the tutorial switches parts of the game on.</summary>
public sealed class GameEventTests
{
    [Fact]
    public void Skipping_runs_every_tutorial_action_once_in_order_and_leaves_each_on_its_own_event()
    {
        using var game = SmallGame.Start();
        var events = new GameEventsService();
        var heard = new List<string>();
        events.Subscribe(GameEventType.enableHealthView, () => heard.Add("health"), tutorialEvent: true);
        events.Subscribe(GameEventType.saveTutorial, () => heard.Add("save"), tutorialEvent: false);
        events.Subscribe(GameEventType.enableLevelView, () => heard.Add("level"), tutorialEvent: true);
        events.Subscribe(GameEventType.enableHealthView, () => heard.Add("health again"), tutorialEvent: true);

        events.Invoke(GameEventType.skipTutorial, removeAfterInvoke: true);
        // A repeated skip must add nothing to the list, yet the skipped actions must still answer
        // their own event on the next line.
        events.Invoke(GameEventType.skipTutorial, removeAfterInvoke: true);
        events.Invoke(GameEventType.enableHealthView, removeAfterInvoke: false);
        events.Invoke(GameEventType.none, removeAfterInvoke: true);

        // The first three come from the skip, in order of subscription across events and without
        // "save", which is no tutorial action. The last two come from the health event itself.
        Assert.Equal(["health", "level", "health again", "health", "health again"], heard);
        game.Rig.ExpectError("GameEventsService Invoking event skipTutorial caused error");
    }
}
