using System.Diagnostics;

namespace Loftwick.Engine;

#pragma warning disable RS0030 // The one place that reads the machine's clocks.

/// <summary>The machine's own clocks, for hosts and measurements. Game code uses <see cref="Time"/>.</summary>
public static class SystemClock
{
    private static readonly long Start = Stopwatch.GetTimestamp();

    /// <summary>Monotonic seconds since some moment early in the process.</summary>
    public static double Seconds => (Stopwatch.GetTimestamp() - Start) / (double)Stopwatch.Frequency;

    public static DateTime UtcNow => DateTime.UtcNow;
}
