/*
 * Checks that levels count up from 1 with rising respect thresholds, and that each stat is cut
 * into four equal bands whose efficiency moves in one direction. Both walks judge a row against
 * the one before it, so table order matters. CheckRespectGain stands apart: ItemRules calls it for
 * each item with the respect gathered so far.
 */
namespace Loftwick.Tools;

/// <summary>The level ladder and the efficiency bands of the two stats.</summary>
public sealed class LevelRules : IContentRules
{
    private const int BandsPerStat = 4;

    public void Check(GameContent content)
    {
        content.Levels.Require(content.Levels.Rows.Count >= 2, "needs at least two levels");

        double? previous = null;
        foreach (var (index, level) in content.Levels.Rows.Index())
        {
            var respect = level.Number("CharLevelReq");
            level.Require(level.Whole("Level") == index + 1, $"Level must be {index + 1}: levels count from 1 without gaps");
            level.Require(previous is null ? respect == 0 : respect > previous, "CharLevelReq must start at 0 and rise with every level");
            level.Positive("PotMaxHealth");
            level.Positive("PotMaxHappiness");
            level.Number("HappinessDeclineRate");
            previous = respect;
        }

        foreach (var band in content.Cohorts.Rows)
            band.OneOf("Type", "health", "happiness");

        CheckBands(content.Cohorts, "health", efficiencyRises: false);
        CheckBands(content.Cohorts, "happiness", efficiencyRises: true);
    }

    /// <summary>One gain opens one level-up window, so it must not pass two thresholds, even with the premium factor on respect.</summary>
    public static void CheckRespectGain(ContentRow source, double gain, double leastRespectHeld)
    {
        var content = source.Content;
        // The factor comes from the first RespectAddedReward found among the premium boosters.
        // Without one it is 1, which leaves the gain as it is.
        var factor = content.PremiumBoosters.Rows
            .SelectMany(booster => booster.NestedList("Rewards"))
            .FirstOrDefault(reward => reward.OptionalText("Type") == "RespectAddedReward")?.Number("Value") ?? 1;

        var ahead = content.Levels.Rows.Select(level => level.Number("CharLevelReq")).Where(needed => needed > leastRespectHeld).ToList();
        // Pairs neighbouring thresholds that are still ahead. With 0 held and thresholds of 10, 30
        // and 60, the gaps are 20 and 30: a gain of 20 takes a player from 9 to 29, but 21 would
        // reach 30 and open two levels. With fewer than two thresholds ahead there is no pair, and
        // the test passes.
        var fits = ahead.Zip(ahead.Skip(1)).All(pair => gain * factor <= pair.Second - pair.First);
        source.Require(fits, "its respect can cross two level thresholds at once");
        source.Require(gain * factor <= int.MaxValue, "its respect overflows 32 bits with the premium factor");
    }

    private static void CheckBands(ContentTable cohorts, string stat, bool efficiencyRises)
    {
        var bands = cohorts.Where("Type", stat);
        cohorts.Require(bands.Count == BandsPerStat, $"needs {BandsPerStat} rows for {stat}");

        double? previous = null;
        foreach (var (index, band) in bands.Index())
        {
            // Index 2 must run from 0.5 to 0.75. Quarters are exact in binary, so the comparison
            // needs no tolerance.
            var isQuarter = band.Number("From") * BandsPerStat == index && band.Number("To") * BandsPerStat == index + 1;
            band.Require(isQuarter, $"From and To must span quarter {index + 1} of the stat");

            var efficiency = band.Positive("Efficiency");
            // Rounding must leave the number unchanged: 1.5 passes, while 1.25 becomes 1.2 and
            // fails.
            band.Require(Math.Round(efficiency, 1) == efficiency, "Efficiency is shown with one decimal and must have no more");
            band.Require(
                previous is null || (efficiencyRises ? efficiency > previous : efficiency < previous),
                $"Efficiency must {(efficiencyRises ? "rise" : "fall")} as {stat} rises");
            previous = efficiency;
        }
    }
}
