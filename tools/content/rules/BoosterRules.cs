/*
 * Checks that a timed booster outweighs the decline of its stat at the job it requires, and that
 * the premium boosters can be owned together. Two timed boosters are also pinned by id and
 * position for the tutorial. The decline is worked out from the job, level and cohort tables, so a
 * change there can bring up faults in the booster rows.
 */
namespace Loftwick.Tools;

/// <summary>The timed stat boosters and the permanent premium ones.</summary>
public sealed class BoosterRules : IContentRules
{
    public void Check(GameContent content)
    {
        foreach (var booster in content.Boosters.Rows)
            CheckStatBooster(booster);

        CheckFirst(content.Boosters, "Health", "healthbooster.it.whitenyourteeth");
        CheckFirst(content.Boosters, "Happiness", "happinessbooster.it.takepartinhackaton");
        CheckPremium(content.PremiumBoosters);
    }

    private static void CheckStatBooster(ContentRow booster)
    {
        booster.Localized("Name", TextRules.LongestName);
        booster.Whole("Tier", 1);
        booster.Whole("Time", 1);
        booster.Positive("Cost");

        var type = booster.OneOf("Type", "Health", "Happiness");
        // Without the job there is no decline to compare with, and Reference has already reported
        // it.
        if (booster.Reference("JobRequired", booster.Content.Jobs) is not { } job)
            return;

        var decline = type == "Health" ? job.Number("HealthDeclineRate") : WorstHappinessDecline(job);
        // A Value equal to the decline is refused, because the stat would only stand still.
        booster.Require(booster.Positive("Value") > decline, "Value must beat the stat's decline at its job");
    }

    private static double WorstHappinessDecline(ContentRow job)
    {
        // The highest level open at the respect the job requires. This counts on the level rows
        // rising by CharLevelReq.
        var level = job.Content.Levels.Rows.LastOrDefault(row => row.Number("CharLevelReq") <= job.Number("RequiresRespect"));
        var sickest = job.Content.Cohorts.Where("Type", "health").FirstOrDefault();
        // A level rate of 2 and an Efficiency of 1.5 give 3, so Value must be above 3. Without a
        // level the decline is 0, and without a health cohort the factor is 1. The first health
        // cohort is taken as the worst.
        return (level?.Number("HappinessDeclineRate") ?? 0) * (sickest?.Number("Efficiency") ?? 1);
    }

    private static void CheckFirst(ContentTable boosters, string type, string id)
    {
        if (boosters.Required(id) is not { } booster)
            return;

        booster.Require(boosters.Where("Type", type).FirstOrDefault() == booster, $"must be the first {type} row, for the tutorial");
        booster.OneOf("JobRequired", "1", "2");
    }

    private static void CheckPremium(ContentTable boosters)
    {
        // Both collections span the whole table, so a clash between two boosters is found and
        // reported on the later one.
        var factors = new HashSet<string>();
        var floors = new Dictionary<string, double>();

        foreach (var booster in boosters.Rows)
        {
            booster.Localized("Name", TextRules.LongestName);
            booster.Localized("Desc");
            booster.Whole("Cost", 1);

            foreach (var reward in RewardRules.Check(booster, [.. RewardRules.Factors, .. RewardRules.Floors, "KnowlegdeReward"]))
            {
                var type = reward.OptionalText("Type");
                if (RewardRules.Factors.Contains(type))
                    booster.Require(factors.Add(type), $"a second {type} would replace the first");

                if (RewardRules.Floors.Contains(type))
                {
                    // Floors of one type add up: 40 and then 70 make 110, and the second booster
                    // is reported.
                    floors[type] = floors.GetValueOrDefault(type) + reward.Number("Value");
                    booster.Require(floors[type] <= 100, $"the {type} floors add up to more than 100");
                }
            }
        }
    }
}
