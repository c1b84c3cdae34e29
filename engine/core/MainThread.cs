using System.Collections.Concurrent;

namespace Loftwick.Engine;

/// <summary>The thread that runs the frames. Awaits started on it resume on it, once a frame.</summary>
public static class MainThread
{
    private static Context _context = new();
    private static int _threadId;

    // A fresh queue per run: continuations of an ended run post to the old one and are never heard of again.
    static MainThread() => RunState.OnReset(() => (_context, _threadId) = (new Context(), 0));

    /// <summary>True on the main thread, and on any thread while no host runs.</summary>
    public static bool IsCurrent => _threadId == 0 || _threadId == Environment.CurrentManagedThreadId;

    /// <summary>Queues an action from any thread for the next frame.</summary>
    public static void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Makes the calling thread the main one. Each frame does; so must code that starts an await before a frame has.</summary>
    public static void Claim()
    {
        _threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Runs what was queued before this call; work posted meanwhile waits for the next frame.</summary>
    internal static void Pump()
    {
        var queue = _context.Queue;
        for (var remaining = queue.Count; remaining > 0 && queue.TryDequeue(out var work); remaining--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // An async void method that was cancelled has simply ended.
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
