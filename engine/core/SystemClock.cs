using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Loftwick.Engine;

#pragma warning disable RS0030 // The one place that reads the machine's clocks.

/// <summary>The machine's own clocks, for hosts and measurements. Game code uses <see cref="Time"/>.</summary>
public static partial class SystemClock
{
    private const int BootClock = 7;

    private static readonly long Start = Stopwatch.GetTimestamp();
    private static bool _hasNoBootClock = !OperatingSystem.IsLinux();

    /// <summary>Monotonic seconds since some moment early in the process.</summary>
    public static double Seconds => (Stopwatch.GetTimestamp() - Start) / (double)Stopwatch.Frequency;

    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>
    /// Seconds since the machine started, counting the time it slept. Nobody can set this clock, so it tells a sleep from a
    /// clock set ahead. Null on systems without it.
    /// </summary>
    public static double? BootSeconds
    {
        get
        {
            if (_hasNoBootClock)
                return null;

            try
            {
                if (GetTime(BootClock, out var time) == 0)
                    return time.Seconds + time.Nanoseconds / 1e9;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
            }

            _hasNoBootClock = true;
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
