namespace Loftwick.Engine;

/// <summary>Steps every <see cref="Routine"/> once a frame, in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];
    private static readonly HashSet<Holder> Holders = [];

    static Routines() => RunState.OnReset(() =>
    {
        Running.Clear();
        Holders.Clear();
    });

    public static int Count => Running.Count(routine => !routine.IsDone);

    /// <summary>Keeps all routines from resuming until the result is disposed. Real-time waits then catch up on what they missed.</summary>
    public static IDisposable Hold()
    {
        var holder = new Holder();
        Holders.Add(holder);
        return holder;
    }

    internal static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    internal static void ResumeDue() => Resume(static routine => routine.IsDue);

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine.WaitsForEndOfFrame);

    private static void Resume(Predicate<Routine> isReady)
    {
        // Routines started during this pass have had their first step, and wait for the next one.
        var count = Running.Count;
        for (var i = 0; i < count && Holders.Count == 0; i++)
        {
            if (!Running[i].IsDone && isReady(Running[i]))
                Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private sealed class Holder : IDisposable
    {
        public void Dispose() => Holders.Remove(this);
    }
}
