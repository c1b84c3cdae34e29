namespace Loftwick.Engine;

/// <summary>Lets process-wide state return to its start whenever a host starts or stops, so one run never sees another.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset for the life of the process. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];

        foreach (var reset in resets)
            reset();
    }
}
