namespace Loftwick.Game.Framework;

/// <summary>
/// The dates that the game takes from the time server and from a save, and beyond which its clock does not run. One span for
/// all three, so that a time the game once took never makes a later save count as damaged.
/// </summary>
public static class UsableTime
{
    /// <summary>The ticks of <see cref="Latest"/>, for <see cref="SavedRangeAttribute"/>; a double holds them exactly.</summary>
    public const double LatestTick = 2_839_809_888_000_000_000;

    // The clock, boosters and offers add to the time they are given, which fails near either end of the calendar.
    public static readonly DateTime Earliest = Instant.Of(DateTime.MinValue.AddYears(1000));

    /// <summary>The first of January of the year 9000, universal time.</summary>
    public static readonly DateTime Latest = new((long)LatestTick, DateTimeKind.Utc);

    public static bool Contains(DateTime time) => time >= Earliest && time <= Latest;

    /// <summary>The time, or the latest usable one if it lies beyond.</summary>
    public static DateTime AtMostLatest(DateTime time) => time <= Latest ? time : Latest;
}
