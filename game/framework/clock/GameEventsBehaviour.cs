/*
 * Passes engine callbacks on to the LifeCycleService that creates it in Initialize, whose public
 * streams expose the same subjects to the game. Pause alone is kept as a value that can be read
 * later; the others are passing events.
 */
namespace Loftwick.Game.Framework;

/// <summary>Feeds the engine's frame and application callbacks to the clock's streams.</summary>
public sealed class GameEventsBehaviour(LifeCycleService lifeCycle) : Component
{
    protected override void OnUpdate() => lifeCycle.Updates.OnNext(Time.DeltaTime);

    protected override void OnLateUpdate() => lifeCycle.LateUpdates.OnNext(Time.DeltaTime);

    protected override void OnGui() => lifeCycle.GuiPasses.OnNext(Time.DeltaTime);

    protected override void OnApplicationFocus(bool hasFocus) => lifeCycle.FocusChanges.OnNext(hasFocus);

    protected override void OnApplicationPause(bool isPaused) => lifeCycle.Paused.Value = isPaused;

    protected override void OnApplicationQuit() => lifeCycle.Quits.OnNext(true);
}
