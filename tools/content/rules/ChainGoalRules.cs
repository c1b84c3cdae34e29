/*
 * Checks the goal chain, which has an opening sequence in table order and goals that repeat after
 * it. Check tells the two apart by TriggerType and verifies the links of the sequence, while
 * CheckGoal tests what a goal asks for and which rewards suit it. Last, CheckLaddersEndTogether
 * compares the item and job tables, because goals for the next item or job depend on how long
 * those last.
 */
using System.Globalization;

namespace Loftwick.Tools;

/// <summary>The main screen's goal chain. A chain goal cannot be skipped, so one that cannot be met would block it for good.</summary>
public sealed class ChainGoalRules : IContentRules
{
    private const string ComebackId = "tutorquest.it.comebackin2hours";
    private const int ComebackSeconds = 7200;

    private static readonly string[] ShopGoals = ["GetNewHouseQuest", "GetNewRideQuest", "GetNewAttireQuest"];
    private static readonly string[] Milestones = ["GetJobQuest", "RespectBoosterQuest", "ReachGoalQuest", "TutorialTimerQuest"];
    /// <summary>
    /// Must stay above Ranges, as ShopGoals must above Counts: static fields are set in the order
    /// written, and spreading an array that is still null would throw.
    /// </summary>
    private static readonly string[] StatRanges = ["HealthQuestRandom", "HappinessQuestRandom"];
    private static readonly string[] Ranges = ["MoneyQuestRandom", "KnowledgeQuestRandom", "ZaduzudsQuestRandom", .. StatRanges];

    private static readonly string[] Counts =
    [
        "MoneyQuest", "ZaduzudsQuest", "KnowledgeQuest", "RespectQuest", "BuyHealthBoosterQuest", "BuyHappinessBoosterQuest",
        "GetNewJobQuest", .. ShopGoals,
    ];

    private static readonly string[] SizedRewards =
    [
        "MoneyRewardCoeff", "ZaduzudsRewardCoeff", "KnowledgeRewardCoeff", "RespectRewardCoeff",
        "HealthRewardCoeff", "HappinessRewardCoeff",
    ];

    public void Check(GameContent content)
    {
        var chain = content.ChainGoals;
        // The last opening step seen so far. Repeating goals leave it alone, so they may stand
        // between the steps.
        ContentRow? previous = null;

        foreach (var goal in chain.Rows)
        {
            var trigger = goal.OneOf("TriggerType", "TutorialQuestCompleted", "JobTaken", "ShortQuestCompleted", "LongQuestCompleted");
            // Repeating goals may use ranges but no milestones, and their TriggerValue isn't
            // checked.
            if (trigger is "ShortQuestCompleted" or "LongQuestCompleted")
            {
                CheckGoal(goal, goal.OneOf("QuestType", [.. Counts, .. Ranges]));
                continue;
            }

            // A range in the opening sequence would be drawn once, while the income is still 0.
            CheckGoal(goal, goal.OneOf("QuestType", [.. Counts, .. Milestones]));
            // The first step must leave TriggerValue empty, the second must hold the first one's
            // ID, and so on. A step started by a job names the job instead, but still counts as
            // the step before for the next one.
            if (trigger == "JobTaken")
                goal.Reference("TriggerValue", content.Jobs);
            else
                goal.Require(goal.OptionalText("TriggerValue") == (previous?.Id ?? ""), "TriggerValue must be the ID of the step before");

            previous = goal;
        }

        if (chain.Required(ComebackId) is { } comeback)
        {
            // Compares the row objects, and the table keeps one for each ID. Repeating goals may
            // still follow it.
            comeback.Require(comeback == previous, "must be the last step of the opening sequence");
            comeback.OneOf("QuestType", "TutorialTimerQuest");
            comeback.Whole("Goal", ComebackSeconds, ComebackSeconds);
        }

        chain.Require(chain.Where("TriggerType", "ShortQuestCompleted").Count > 0, "needs a repeating short goal");
        chain.Require(chain.Where("TriggerType", "LongQuestCompleted").Count > 0, "needs a repeating long goal");
        CheckLaddersEndTogether(content);
    }

    private static void CheckGoal(ContentRow goal, string type)
    {
        var content = goal.Content;
        // Milestones have no amount, so their text can't show one and their reward can't be sized
        // by it.
        var hasAmount = Counts.Contains(type) || Ranges.Contains(type);
        goal.Require(!goal.Localized("Decription").Contains("{0}") || hasAmount, "its text has a {0}, but the goal has no amount");

        // What Goal holds depends on the type: a row's ID, a range as text, or a whole number from
        // 1. An unknown item gives null, which differs from 0, so it is reported once, as a bad
        // reference, and not also as a free item.
        if (type == "GetJobQuest")
            goal.Reference("Goal", content.Jobs);
        else if (type == "RespectBoosterQuest")
            goal.Require(goal.Reference("Goal", content.Items)?.Whole("RBCost") != 0, "Goal must be an item that has to be bought");
        else if (type == "ReachGoalQuest")
            goal.Reference("Goal", content.BoardGoals);
        else if (Ranges.Contains(type))
            CheckRange(goal, StatRanges.Contains(type) ? 1 : int.MaxValue);
        else
            goal.Whole("Goal", 1);

        // A new list for each goal, so the additions below don't reach the shared arrays.
        List<string> allowed = [.. RewardRules.FixedAmounts, "MoneyTimeFractionReward"];
        if (hasAmount)
            allowed.AddRange(SizedRewards);
        if (ShopGoals.Contains(type))
            allowed.Add("RespectBoosterRewardCoeff");

        RewardRules.Check(goal, [.. allowed]);
    }

    private static void CheckRange(ContentRow goal, double most)
    {
        // "0.1;0.3" and "0.2;0.2" pass, "0.3;0.1" fails, and "0.5;1.5" passes for money but not
        // for health, where the most is 1. A plain JSON number reads as an empty text and fails
        // too.
        var isRange = goal.OptionalText("Goal").Split(';') is [var from, var to]
            && double.TryParse(from, NumberStyles.Float, CultureInfo.InvariantCulture, out var low)
            && double.TryParse(to, NumberStyles.Float, CultureInfo.InvariantCulture, out var high)
            && low > 0 && low <= high && high <= most;

        goal.Require(isRange, FormattableString.Invariant($"Goal must be a rising range such as \"0.1;0.3\", above 0 and at most {most}"));
    }

    /// <summary>A "get the next one" goal stalls at the top of its ladder, which is harmless only when the game is nearly over.</summary>
    private static void CheckLaddersEndTogether(GameContent content)
    {
        // The last row of a kind counts as its top, so the items must be in rising order. Kinds
        // without items drop out.
        var tops = ItemRules.Kinds.Select(kind => content.Items.Where("RBType", kind).LastOrDefault()).OfType<ContentRow>().ToList();
        foreach (var top in tops)
        {
            // With tops that cost 100, 300 and 500, the first is reported because 500 is more than
            // 4 * 100, and the other two pass.
            var isNearTheEnd = tops.TrueForAll(other => other.Number("RBCost") <= top.Number("RBCost") * 4);
            top.Require(isNearTheEnd, "its ladder ends long before the others: the last items must cost within 4 times of each other");
        }

        if (content.Jobs.Rows is [.., var lastJob])
        {
            // If all items together add 1,000 respect, the last job must require at least 500.
            // With no jobs the check is skipped.
            var allRespect = content.Items.Rows.Sum(item => item.Number("RespectAdded"));
            lastJob.Require(
                lastJob.Number("RequiresRespect") >= allRespect / 2,
                "the career ends long before the shop: the last job must require half of all the items' respect");
        }
    }
}
