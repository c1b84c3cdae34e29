namespace Loftwick.Engine;

/// <summary>
/// Date-times as instants. The game keeps, stores, compares and subtracts universal times, so that no change of zone or of summer
/// time moves a span; a local time is only for showing.
/// </summary>
public static class Instant
{
    /// <summary>The same instant in universal time. A time of no zone counts as universal already, as the calendar's ends do.</summary>
    public static DateTime Of(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        _ => time,
    };

    /// <summary>The instant with the offset that the machine's zone has at it; universal where that would leave the calendar.</summary>
    public static DateTimeOffset InLocalZone(DateTime time)
    {
        var instant = Of(time);
        var offset = TimeZoneInfo.Local.GetUtcOffset(instant);
        var ticks = instant.Ticks + offset.Ticks;
        return ticks > 0 && ticks < DateTime.MaxValue.Ticks ? new DateTimeOffset(ticks, offset) : new DateTimeOffset(instant);
    }
}
