namespace Loftwick.Library;

public static partial class VqSharp
{
    private const double DaysPerYear = 365.25;

    /// <summary>A duration in the unit that suits it, followed by the next larger one: "1.50 seconds  (0.03 min)".</summary>
    public static string TicksToReadableString(double totalTicks)
    {
        var (format, unit, nextUnit) = Math.Abs(totalTicks) switch
        {
            < TimeSpan.TicksPerMillisecond => ("{0} ticks  ({1} ms)", 1, TimeSpan.TicksPerMillisecond),
            < TimeSpan.TicksPerSecond => ("{0} miliseconds  ({1} s)", TimeSpan.TicksPerMillisecond, TimeSpan.TicksPerSecond),
            < TimeSpan.TicksPerMinute => ("{0} seconds  ({1} min)", TimeSpan.TicksPerSecond, TimeSpan.TicksPerMinute),
            < TimeSpan.TicksPerHour => ("{0} minutes  ({1} hours)", TimeSpan.TicksPerMinute, TimeSpan.TicksPerHour),
            _ => ("{0} hours  ({1} days)", TimeSpan.TicksPerHour, TimeSpan.TicksPerDay),
        };

        return format.F((totalTicks / unit).ToString("0.00", provider), (totalTicks / nextUnit).ToString("0.00", provider));
    }

    public static string SecondsToReadableString(long seconds) => TicksToReadableString(seconds * TimeSpan.TicksPerSecond);

    public static string SecondsToReadableString(float seconds) => TicksToReadableString(seconds * TimeSpan.TicksPerSecond);

    public static string SecondsToReadableString(double seconds) => TicksToReadableString(seconds * TimeSpan.TicksPerSecond);

    /// <summary>The largest unit of a span and, unless it is zero, the next one: "1d, 5h".</summary>
    public static string ToShortDisplayString(this TimeSpan span) => span switch
    {
        _ when span == TimeSpan.MaxValue => "infinite",
        { TotalDays: > DaysPerYear } => TwoUnits(span.TotalDays / DaysPerYear, "y", (int)(span.TotalDays % DaysPerYear), "d"),
        { TotalDays: >= 1 } => TwoUnits(span.TotalDays, "d", span.Hours, "h"),
        { TotalHours: >= 1 } => TwoUnits(span.TotalHours, "h", span.Minutes, "m"),
        { TotalMinutes: >= 1 } => TwoUnits(span.TotalMinutes, "m", span.Seconds, "s"),
        { TotalSeconds: >= 1 } => TwoUnits(span.TotalSeconds, "s", span.Milliseconds, "ms"),
        { TotalMilliseconds: >= 1 } => $"{(long)span.TotalMilliseconds}mss",
        { Ticks: >= 0 } => $"{Math.Max(1, span.Ticks)}ticks",
        _ => "",
    };

    private static string TwoUnits(double major, string majorSuffix, int minor, string minorSuffix) =>
        minor > 0 ? $"{(long)major}{majorSuffix}, {minor}{minorSuffix}" : $"{(long)major}{majorSuffix}";
}
