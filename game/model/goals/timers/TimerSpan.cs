namespace Loftwick.Game.Model;

/// <summary>The spans of the timer goals, which count in whole milliseconds.</summary>
internal static class TimerSpan
{
    public static TimeSpan OfSeconds(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
