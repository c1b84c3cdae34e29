using System.Collections;

namespace Loftwick.Library;

/// <summary>The front door to time-sliced routines.</summary>
public static partial class VqAsync
{
    static VqAsync() => RunState.OnReset(() => DefaultCoroutineManager = new TimedCoroutinesManager());

    public static TimedCoroutinesManager DefaultCoroutineManager { get; private set; } = new();

    /// <summary>Yield this to go on in the same frame while the budget lasts.</summary>
    public static TimedCoroutine.CallAgainRequest CallAgain(string? message = null) => new(message);

    /// <summary>Yield this to run work on a worker thread and go on when it has finished.</summary>
    public static TimedCoroutine.CallAgainRequest CallAfter_Thread(Action afterThisTask, string? message = null) =>
        new(Task.Run(afterThisTask), message);

    public static Routine StartTimedCoroutine(this IEnumerator enumerator, Component component, Action? onExit = null) =>
        component.StartRoutine(new TimedCoroutine(enumerator).GetCoroutine(onExit));

    /// <summary>Runs sequences on pooled runners. Its owner must call <see cref="UpdateManagedCoroutines"/> once a frame.</summary>
    public sealed partial class TimedCoroutinesManager
    {
        private static readonly List<TimedCoroutine> pool = [];

        private readonly List<TimedCoroutine> _enumerators = [];

        static TimedCoroutinesManager() => RunState.OnReset(pool.Clear);

        public int GetActiveCoroutinesCount => _enumerators.Count;

        public TimedCoroutine Add(IEnumerator enumerator, Action? onExit = null, Action? onFullyDone = null)
        {
            var runner = pool.TryTake(0) ?? new TimedCoroutine();
            _enumerators.Insert(0, runner.Reset(enumerator, onExit, onFullyDone));
            return runner;
        }

        public void UpdateManagedCoroutines()
        {
            // Oldest first, over a copy: a step or a callback may add a runner, which shifts the list.
            var running = _enumerators.ToArray();
            for (var i = running.Length - 1; i >= 0; i--)
            {
                if (!running[i].MoveNext() && _enumerators.Remove(running[i]))
                    pool.Add(running[i]);
            }
        }
    }
}
