/*
 * Maps each setting's id to a delegate that checks its range. One walk over the map demands every
 * row and runs its check, and one walk over the table refuses ids that the map lacks. The map
 * therefore serves both directions, and a new setting needs an entry here or its row is reported.
 */
namespace Loftwick.Tools;

/// <summary>Every general setting is present, since none has a default, and lies in the range that the code assumes.</summary>
public sealed class SettingRules : IContentRules
{
    private const string Value = "Value";

    public void Check(GameContent content)
    {
        // Null when there are no levels; the two starting stats then have no real upper limit, and
        // nothing throws.
        var firstLevel = content.Levels.Rows.FirstOrDefault();
        var ranges = new Dictionary<string, Action<ContentRow>>
        {
            ["setting.SecondsRealTimeInCycle"] = row => row.Whole(Value, 5, 5),
            ["setting.multOffer.rewardId"] = row => row.Whole(Value, 178945, 178945),
            ["setting.PassiveIncomeCapMinutes"] = row => row.Positive(Value),
            ["setting.numberofgoals"] = row => row.Whole(Value, 3, 3),
            ["setting.defHealth"] = row => row.Positive(Value, firstLevel?.Number("PotMaxHealth") ?? double.MaxValue),
            ["setting.defHappiness"] = row => row.Positive(Value, firstLevel?.Number("PotMaxHappiness") ?? double.MaxValue),
            ["setting.ZaduzudsPerLevel"] = row => row.Whole(Value, 1),
            ["setting.RVHeaBoostMultiplier"] = row => row.Number(Value, 1),
            ["setting.RVHeaBoostTimerMultiplier"] = row => row.Number(Value, 1),
            ["rvOffer.timePauseSeconds"] = row => row.Positive(Value),
            ["shortGoals.maxCount"] = row => row.Whole(Value, 1),
            ["longGoals.maxCount"] = row => row.Whole(Value, 1),
            ["reset.shouldReset"] = row => row.Whole(Value, 0, 1),
            ["reset.zaduzudsMultiplier"] = row => row.Number(Value, 0, 1),
        };

        foreach (var (id, checkRange) in ranges)
        {
            // A missing row has no value to check, so its range check is skipped.
            if (content.Settings.Required(id) is { } row)
                checkRange(row);
        }

        foreach (var row in content.Settings.Rows)
            row.Require(ranges.ContainsKey(row.Id), "is not a setting that the game reads");
    }
}
