using System.Collections;

namespace Loftwick.Engine;

/// <summary>
/// A running step sequence. A step may yield another sequence (entered and left without losing a frame), another routine, a task or a wait;
/// anything else waits one frame. An error ends the routine and is logged.
/// </summary>
[Transient]
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Component _owner;
    private readonly string _name;
    private object? _awaited;
    private double _deadline;
    private int _yieldFrame;

    internal Routine(IEnumerator steps, Component owner)
    {
        _stack.Push(steps);
        _owner = owner;
        _name = steps.GetType().Name;
    }

    /// <summary>True once the routine has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => _awaited is WaitForEndOfFrame;

    internal bool IsDue => _awaited switch
    {
        WaitForEndOfFrame => false,
        Routine other => other.IsDone,
        Task task => task.IsCompleted,
        WaitForSeconds => IsLaterFrame && Time.Elapsed + Time.Tolerance >= _deadline,
        WaitForSecondsRealtime { Seconds: > 0f } => Time.RealTime + Time.Tolerance >= _deadline,
        _ => IsLaterFrame,
    };

    private bool IsLaterFrame => Time.FrameCount > _yieldFrame;

    public void Stop()
    {
        IsDone = true;
        _awaited = null;
        _owner.Forget(this);
    }

    public override string ToString() => _name;

    /// <summary>Runs steps until one has to wait.</summary>
    internal void Resume()
    {
        try
        {
            while (!IsDone && _stack.TryPeek(out var top))
            {
                if (!top.MoveNext())
                    _stack.Pop();
                else if (top.Current is IEnumerator nested && nested != top)
                    _stack.Push(nested);
                else if (!IsDone && Await(top.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }

        Stop();
    }

    /// <summary>Takes up a wait; false when it is over already.</summary>
    private bool Await(object? yielded)
    {
        // Chained from the last deadline, real-time waits neither drift by a frame each nor lose the ticks of a long frame.
        var isChained = yielded is WaitForSecondsRealtime { IsChained: true } && _awaited is WaitForSecondsRealtime { Seconds: > 0f };
        var realStart = isChained ? _deadline : Time.RealTime;

        (_awaited, _yieldFrame) = (yielded, Time.FrameCount);
        _deadline = yielded switch
        {
            WaitForSeconds wait => Time.Elapsed + wait.Seconds,
            WaitForSecondsRealtime wait => realStart + wait.Seconds,
            _ => 0d,
        };

        return !IsDue;
    }
}
