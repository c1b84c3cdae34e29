/*
 * Collects actions from any thread in one static list and runs them on the main thread, from the
 * update of a single persistent component. Calls to executeInUpdate add to the list under its
 * lock, and OnUpdate moves the whole batch into a private copy before running it. Nothing runs
 * until initEngineThread has created the host during play.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Brings callbacks from other threads back to the main thread, in the next frame.</summary>
public sealed class EngineThread : Component
{
    private static readonly List<Action> actionQueuesUpdateFunc = [];
    /// <summary>
    /// Lets OnUpdate skip the lock on idle frames. Queueing and draining change it inside the lock,
    /// together with the list, so a newly added action is not missed.
    /// </summary>
    private static volatile bool noActionQueueToExecuteUpdateFunc = true;
    private static EngineThread? instance;

    private readonly List<Action> actionCopiedQueueUpdateFunc = [];

    static EngineThread() => RunState.OnReset(() =>
    {
        instance = null;
        lock (actionQueuesUpdateFunc)
            actionQueuesUpdateFunc.Clear();
    });

    /// <summary>Creates the host, once. Callbacks queued before that run in its first frame.</summary>
    public static void initEngineThread()
    {
        if (instance is not null || !App.IsPlaying)
            return;

        var node = new Node("MainThreadExecuter");
        instance = node.Add<EngineThread>();
        Scenes.Persistent.Add(node);
    }

    /// <summary>May be called from any thread.</summary>
    public static void executeInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actionQueuesUpdateFunc)
        {
            actionQueuesUpdateFunc.Add(action);
            noActionQueueToExecuteUpdateFunc = false;
        }
    }

    public static void executeCoroutine(IEnumerator routine)
    {
        // Needs the host already, because the routine is started on it. Without one the routine is
        // dropped, not queued.
        if (instance is { } host)
            executeInUpdate(() => host.StartRoutine(routine));
    }

    protected override void OnUpdate()
    {
        if (noActionQueueToExecuteUpdateFunc)
            return;

        actionCopiedQueueUpdateFunc.Clear();
        lock (actionQueuesUpdateFunc)
        {
            actionCopiedQueueUpdateFunc.AddRange(actionQueuesUpdateFunc);
            actionQueuesUpdateFunc.Clear();
            noActionQueueToExecuteUpdateFunc = true;
        }

        // Runs outside the lock, so other threads can queue meanwhile. An action queued by one of
        // these callbacks goes to the shared list and waits for the next update.
        foreach (var action in actionCopiedQueueUpdateFunc)
            Guarded.Run(action);
    }

    protected override void OnDisable()
    {
        // Only the registered host clears the field, after which initEngineThread can create
        // another.
        if (instance == this)
            instance = null;
    }
}
