using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>Countdown texts and unix-time conversions.</summary>
public static class DateTimeUtils
{
    /// <summary>The start of unix time, in no time zone.</summary>
    private static readonly DateTime startDate = new(1970, 1, 1);

    private static string? _second;
    private static string? _minute;
    private static string? _hour;
    private static string? _day;

    static DateTimeUtils() => RunState.OnReset(() => _second = _minute = _hour = _day = null);

    public static string Second => Cached(ref _second, "timer.s");

    public static string Minute => Cached(ref _minute, "timer.m");

    public static string Hour => Cached(ref _hour, "timer.h");

    public static string Day => Cached(ref _day, "timer.d");

    /// <summary>Three units from an hour up: "01 h : 30 m : 00 s".</summary>
    public static string ToFullTimer(this TimeSpan span) => span.TotalHours switch
    {
        < 1 => span.ToTimer(),
        < 24 => $"{span.ToTimer()} : {span.Seconds:00} {Second}",
        _ => $"{span.ToTimer()} : {span.Minutes:00} {Minute}",
    };

    public static string ToTimer(this TimeSpan span) => TwoUnits(span, "{0:00} {1} : {2:00} {3}");

    public static string ToTimerWithoutSpaces(this TimeSpan span) => TwoUnits(span, "{0:00}{1}:{2:00}{3}");

    public static string ToTimerWithoutSymbol(this TimeSpan span) => TwoUnits(span, "{0:00}:{2:00}");

    /// <summary>One unit, rounded: 59.6 seconds read "60 s".</summary>
    public static string ToShortTimer(this TimeSpan span) => OneUnit(span, Second, Minute, Hour, Day);

    public static string ToSuperShortTimer(this TimeSpan span) => OneUnit(
        span,
        LocalizationUtils.GetLocalizedString("timer.s"),
        LocalizationUtils.GetLocalizedString("timer.m"),
        LocalizationUtils.GetLocalizedString("timer.h"),
        LocalizationUtils.GetLocalizedString("timer.d"));

    /// <summary>An opacity that blinks ever faster as a countdown runs out, and settles at a half.</summary>
    public static float GetFlickerForTimer(float timeLeft, float flickerStart)
    {
        const float settling = 0.07f;
        if (timeLeft > flickerStart)
            return 1;

        var portion = timeLeft / flickerStart;
        if (portion is not > 0.001f)
            return 0.5f;

        var blink = portion > 0.2f ? (MathF.Sin(50 / portion) + 1) * 0.5f : Time.FrameCount % 2;
        var opacity = portion + (1 - portion) * blink;
        return portion > settling ? opacity : Maths.Lerp(opacity, 0.5f, (settling - portion) / settling);
    }

    /// <summary>A stopwatch reading, to the whole millisecond.</summary>
    public static float ToSeconds(this TimeSpan elapsed) => (long)elapsed.TotalMilliseconds / 1000f;

    /// <summary>Ignores the time zone, as the game's date-times are universal.</summary>
    public static double GetUnixTime(this DateTime dateTime) => (dateTime - startDate).TotalSeconds;

    /// <summary>
    /// The server's unix time, as the instant that the game's date-times all are. A local time would make every span across a
    /// change of summer time, or of zone, an hour or more too long or too short.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Instant.Of(startDate.AddSeconds(unixTimeStamp));

    public static string FormatSplash(this DateTime date) => date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    public static int MonthDifference(this DateTime lValue, DateTime rValue) =>
        Math.Abs((lValue.Year - rValue.Year) * 12 + lValue.Month - rValue.Month);

    private static string TwoUnits(TimeSpan span, string format) => span.TotalHours switch
    {
        < 0 => string.Format(format, 0, Minute, 0, Second),
        < 1 => string.Format(format, span.Minutes, Minute, span.Seconds, Second),
        < 24 => string.Format(format, span.Hours, Hour, span.Minutes, Minute),
        _ => string.Format(format, span.Days, Day, span.Hours, Hour),
    };

    private static string OneUnit(TimeSpan span, string second, string minute, string hour, string day) => span switch
    {
        { Ticks: < 0 } => $"00 {second}",
        { TotalMinutes: < 1 } => $"{span.TotalSeconds:00} {second}",
        { TotalHours: < 1 } => $"{span.TotalMinutes:00} {minute}",
        { TotalDays: < 1 } => $"{span.TotalHours:00} {hour}",
        _ => $"{span.Days:00} {day}",
    };

    private static string Cached(ref string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
            text = LocalizationUtils.GetLocalizedString(key);

        return text;
    }
}
