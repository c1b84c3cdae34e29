namespace Loftwick.StandIns;

/// <summary>Keeps a stand-in from answering inside the call that asked.</summary>
internal static class Later
{
    /// <summary>Runs the action on the main thread after the delay, and in the next frame at the soonest.</summary>
    public static void Run(TimeSpan delay, Action action) => RunAsync(delay, action).Forget();

    public static void Run(Action action) => Run(TimeSpan.Zero, action);

    private static async Task RunAsync(TimeSpan delay, Action action)
    {
        await Time.Delay(delay);
        action();
    }
}
