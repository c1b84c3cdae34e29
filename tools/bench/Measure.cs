namespace Loftwick.Tools;

/// <summary>Timing and allocation counts for benchmarks.</summary>
public static class Measure
{
    private const double WarmUpSeconds = 0.5;

    // A call that draws a window for the first time compiles and rasterises for a while: a few hundred frames pass before it settles.
    private const int WarmUpCalls = 300;
    private const double LongestWarmUpSeconds = 3;
    private const double RoundSeconds = 0.04;
    private const int Rounds = 15;

    // Far more lines than a game logs in the frames counted.
    private const int RoomInLog = 4096;

    /// <summary>Seconds a call takes once the JIT has settled. The fastest round counts, since a busy machine only ever adds time.</summary>
    public static double Seconds(Action action)
    {
        WarmUp(action);
        return Enumerable.Range(0, Rounds).Min(_ => AverageOver(RoundSeconds, action));
    }

    /// <summary>
    /// How many times as long as <paramref name="baseline"/> a call takes, the two timed in turns so that a machine that slows down
    /// for a while slows both: the median of the rounds' ratios.
    /// </summary>
    public static double Ratio(Action action, Action baseline)
    {
        WarmUp(action);
        WarmUp(baseline);
        var ratios = Enumerable.Range(0, 2 * Rounds + 1).Select(_ => AverageOver(RoundSeconds, action) / AverageOver(RoundSeconds, baseline));
        return ratios.Order().ElementAt(Rounds);
    }

    /// <summary>Seconds a call takes over exactly this many calls, with no warm-up.</summary>
    public static double Average(Action action, int calls)
    {
        var start = SystemClock.Seconds;
        for (var i = 0; i < calls; i++)
            action();

        return (SystemClock.Seconds - start) / calls;
    }

    /// <summary>Bytes that a call allocates on this thread, on average.</summary>
    public static double Bytes(Action action, int calls)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            action();

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    /// <summary>
    /// Bytes that a frame of the game allocates, on average. The rig's record of the log gets room first: it is no part of the game,
    /// and a lengthening of it within the count would charge the frames with a copy of the whole record.
    /// </summary>
    public static double BytesOfGame(GameRig game, Action frame, int frames)
    {
        game.Host.Logs.EnsureCapacity(game.Host.Logs.Count + RoomInLog);
        return Bytes(frame, frames);
    }

    private static void WarmUp(Action action)
    {
        var start = SystemClock.Seconds;
        var calls = 0;
        while (SystemClock.Seconds - start < WarmUpSeconds || (calls < WarmUpCalls && SystemClock.Seconds - start < LongestWarmUpSeconds))
        {
            action();
            calls++;
        }
    }

    private static double AverageOver(double seconds, Action action)
    {
        var start = SystemClock.Seconds;
        var calls = 0;
        do
        {
            action();
            calls++;
        }
        while (SystemClock.Seconds - start < seconds);

        return (SystemClock.Seconds - start) / calls;
    }
}
