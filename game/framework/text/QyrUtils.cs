using System.Text.RegularExpressions;

namespace Loftwick.Game.Framework;

/// <summary>The game's amount and duration texts, and the bands that raw values fall into.</summary>
public static partial class QyrUtils
{
    /// <summary>A Latin or Cyrillic letter, a digit, "-" or white space, at the start of the text.</summary>
    public const string nicknameCharactersPattern = @"^[a-zA-Zа-яёА-ЯЁ0-9-\s]";

    public enum ScreenDpi
    {
        m,
        h,
        xh,
        xxh,
        xxxh,
    }

    public static string ToShortQyrString(this double value) => NotationConverter.FormatNumber(value, 4, "0.#");

    public static string ToPerHourString(this double valuePerHour) => $"{valuePerHour.ToShortQyrString()}/{QyrConst.Units.Time.HOURS}";

    /// <summary>The two largest units, as in "2d 5h" or "3m 0s". Less than a second reads "1s".</summary>
    public static string ToQyrString(this TimeSpan span)
    {
        if (span == TimeSpan.MaxValue)
            return "infinite";

        if (span.TotalDays >= 1)
            return $"{AppendIfNonZero(span.Days, "timer.d")} {AppendIfNonZero(span.Hours, "timer.h")}";

        if (span.TotalHours >= 1)
            return $"{AppendIfNonZero(span.Hours, "timer.h")} {AppendIfNonZero(span.Minutes, "timer.m")}";

        if (span.TotalMinutes >= 1)
            return $"{AppendIfNonZero(span.Minutes, "timer.m")} {AppendIfNonZero(span.Seconds, "timer.s")}";

        return AppendIfNonZero(span < TimeSpan.Zero ? 0 : Math.Max(1, span.Seconds), "timer.s");

        // Whatever its name says, it always appends.
        static string AppendIfNonZero(int count, string unitKey) => count + LocalizationUtils.GetLocalizedString(unitKey);
    }

    public static ScreenDpi GetDpiRange() => GetDpiRange(Device.Dpi);

    public static ScreenDpi GetDpiRange(float dpi) => dpi switch
    {
        < 1 or >= 480 => ScreenDpi.xxxh,
        > 320 => ScreenDpi.xxh,
        > 240 => ScreenDpi.xh,
        > 160 => ScreenDpi.h,
        _ => ScreenDpi.m,
    };

    public static HappinessType GetHappinessType(double happinessProgress) => happinessProgress switch
    {
        < 0.34 => HappinessType.Sad,
        < 0.67 => HappinessType.Normal,
        _ => HappinessType.Happy,
    };

    public static int TickPerHour() => QyrConst.Values.CYCLES_PER_HOUR;

    public static double ValuePerHour(this double valuePerCycle) => valuePerCycle * TickPerHour();

    public static double ValuePerHour(this BoosterStateBase? state) => (state?.Value ?? 0).ValuePerHour();

    public static double ValuePerHour(this BoosterPrototype? prototype) => (prototype?.Value ?? 0).ValuePerHour();

    /// <summary>Tests the first character only.</summary>
    public static bool IsValidNickNameCharacter(string value) => NameChecker().IsMatch(value);

    [GeneratedRegex(nicknameCharactersPattern)]
    private static partial Regex NameChecker();
}
