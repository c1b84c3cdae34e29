/*
 * Turns waits on the game clock into tasks: Add queues a timer, and CompleteDue completes the due
 * ones by deadline, then by order of asking. Each completes outside the lock, and a delay that its
 * continuation adds meanwhile joins the same drain if already due. Nothing falls due while
 * Time.RealTime stands still.
 */
namespace Loftwick.Engine;

/// <summary>The timers behind <see cref="Time.Delay(int, CancellationToken)"/>.</summary>
internal static class Delays
{
    private static readonly PriorityQueue<Timer, (double Deadline, long Order)> Pending = new();
    private static long _order;

    // A delay asked for while another completes starts at that one's deadline, not at the later frame that noticed it.
    [ThreadStatic]
    private static double? _completingDeadline;

    static Delays() => RunState.OnReset(() =>
    {
        lock (Pending)
            Pending.Clear();
    });

    public static Task Add(double seconds, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var source = new TaskCompletionSource();
        var registration = cancellation.CanBeCanceled ? CancelWith(source, cancellation) : default;
        // A wait of zero or less lands just past the limit for now: asked at 5 s, it is due at
        // 5.000002 against 5.000001. Without that gap, a loop of such waits would keep one drain
        // going forever.
        var deadline = seconds > 0d ? (_completingDeadline ?? Time.RealTime) + seconds : Time.RealTime + 2d * Time.Tolerance;
        lock (Pending)
            Pending.Enqueue(new Timer(source, registration, IsTimed: seconds > 0d), (deadline, _order++));

        return source.Task;
    }

    public static void CompleteDue()
    {
        while (TryTakeDue(out var timer, out var deadline))
        {
            // If a timer due at 1.00 is noticed at 1.01, a following 0.5 s delay ends at 1.50, not
            // 1.51.
            _completingDeadline = timer.IsTimed ? deadline : null;
            timer.Registration.Dispose();
            // A cancelled timer stays queued until its deadline, so its task may have ended
            // already; the Try form then does nothing instead of throwing.
            timer.Source.TrySetResult();
        }

        _completingDeadline = null;
    }

    private static CancellationTokenRegistration CancelWith(TaskCompletionSource source, CancellationToken cancellation) =>
        cancellation.Register(() => source.TrySetCanceled(cancellation));

    private static bool TryTakeDue(out Timer timer, out double deadline)
    {
        lock (Pending)
        {
            var due = Pending.TryPeek(out timer, out var key) && key.Deadline <= Time.RealTime + Time.Tolerance;
            deadline = key.Deadline;
            if (due)
                Pending.Dequeue();

            return due;
        }
    }

    private readonly record struct Timer(TaskCompletionSource Source, CancellationTokenRegistration Registration, bool IsTimed);
}
