/*
 * Turns durations into fixed range labels and small numbers into English ordinals. Both ToTextMark
 * overloads end in Bucket, which holds the limits.
 */
using System.Globalization;

namespace Loftwick.Game.Services;

/// <summary>Texts for event parameters.</summary>
public static class AnalyticUtils
{
    private static readonly string[] Ordinals =
        ["First", "Second", "Third", "Fourth", "Fifth", "Sixth", "Seventh", "Eighth", "Ninth", "Tenth"];

    public static string ToTextMark(long seconds) => Bucket(Math.Max(0, seconds));

    public static string ToTextMark(TimeSpan duration) => Bucket(duration.TotalSeconds);

    /// <summary>
    /// 1 gives "First" and 10 gives "Tenth"; 0, 11 and negative numbers come back as digits.
    /// </summary>
    public static string ToOrdinalNumber(int number) =>
        number >= 1 && number <= Ordinals.Length ? Ordinals[number - 1] : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The arms are tried from the top and their limits are exclusive: 59.9 gives "0-60 sec", while
    /// 60 gives "1-5 min".
    /// </summary>
    private static string Bucket(double seconds) => seconds switch
    {
        < 0 => "> 1 w",
        < 60 => "0-60 sec",
        < 300 => "1-5 min",
        < 1800 => "5-30 min",
        < 3600 => "30-60 min",
        < 7200 => "1-2 h",
        < 18000 => "2-5 h",
        < 36000 => "5-10 h",
        < 57600 => "10-16 h",
        < 86400 => "16-24 h",
        < 129600 => "24-36 h",
        < 172800 => "36-48 h",
        < 259200 => "48-72 h",
        < 345600 => "72-96 h",
        < 518400 => "4-6 d",
        < 950400 => "7-11 d",
        _ => "> 1 w",
    };
}
