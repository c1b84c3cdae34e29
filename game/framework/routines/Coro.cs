using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>The handle of a running routine. A routine that throws is logged and counts as ended.</summary>
public sealed partial class Coro : CoroToken, IDisposable
{
    private readonly ReactiveProperty<bool> _completed = new();
    private readonly List<Action> _onComplete = [];
    private Action? _onEnded;
    private readonly Routine _work;
    private readonly Routine _watcher;

    internal Coro(CoroBehaviour behaviour, IEnumerator? routine)
    {
        _work = behaviour.StartRoutine(routine ?? OneFrame());
        _watcher = behaviour.StartRoutine(CompleteAfterWork());
    }

    /// <summary>Turns true when the routine ends or is stopped.</summary>
    public ReadOnlyReactiveProperty<bool> Completed => _completed;

    /// <summary>For code that has no <see cref="ICoroutineService"/> injected.</summary>
    public static Coro Run(IEnumerator? routine, Action? onComplete = null) => CoroutineService.Instance.Run(routine, onComplete);

    /// <summary>Calls back when the routine ends, or at once if the handle has completed.</summary>
    public void OnCompleted(Action? callback)
    {
        if (_completed.Value)
            callback?.Invoke();
        else if (callback is not null)
            _onComplete.Add(callback);
    }

    /// <summary>Tells the host once that the routine will not run again, whether it ended or was stopped, or at once if it has.</summary>
    internal void OnEnded(Action callback)
    {
        if (_completed.Value)
            callback();
        else
            _onEnded = callback;
    }

    /// <summary>Stops the routine and releases those that wait for it. No completion callback runs.</summary>
    public void Dispose()
    {
        if (_completed.Value)
            return;

        _work.Stop();
        _watcher.Stop();
        _completed.Value = true;
        UpdateFinished = true;
        _onEnded?.Invoke();
    }

    public override string ToString() => _work.ToString();

    private static IEnumerator OneFrame()
    {
        yield return null;
    }

    private IEnumerator CompleteAfterWork()
    {
        yield return _work;

        _completed.Value = true;
        _onComplete.ForEach(Guarded.Run);
        UpdateFinished = true;
        _onEnded?.Invoke();
    }
}
