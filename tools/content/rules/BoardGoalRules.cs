/*
 * Checks the goals board in three steps: each goal by itself, then the pool of goals at each
 * level, then the two goals that the tutorial relies on. CheckGoal covers a goal's duration, level
 * and rewards, and CheckCondition the item or skill it may ask for. Faults are added to the
 * content and nothing stops at the first one, so later steps also run on rows that are already
 * reported.
 */
namespace Loftwick.Tools;

/// <summary>The goals board: every level has goals to draw, and each can be started and pays something that can be shown.</summary>
public sealed class BoardGoalRules : IContentRules
{
    private const int Tiers = 3;
    private const int GoalsPerLevel = 4;
    private const int RewardSlots = 3;

    // No notification announces the end of a tier 1 goal, so it has to end within a visit.
    private const int LongestQuickGoalSeconds = 300;
    private const int LongestTutorialGoalSeconds = 10;

    public void Check(GameContent content)
    {
        var goals = content.BoardGoals;
        foreach (var goal in goals.Rows)
        {
            CheckGoal(goal);
            CheckCondition(goal);
        }

        for (var level = 1; level <= content.Levels.Rows.Count; level++)
        {
            // CharacterLevel is read again for each level, so a bad cell is reported many times
            // over. ContentCheck drops the repeats.
            var pool = goals.Rows.Where(goal => goal.Whole("CharacterLevel") == level).ToList();
            goals.Require(pool.Count >= GoalsPerLevel, $"level {level} needs at least {GoalsPerLevel} goals");
            goals.Require(pool.Exists(IsUnconditional), $"level {level} needs a goal without a condition");
        }

        // Required reports a missing row and returns null, which the checks below pass over.
        var sock = goals.Required("goal.it.searchforaleftsock");
        sock?.Whole("Goal", 1, LongestTutorialGoalSeconds);
        foreach (var seeded in new[] { sock, goals.Required("goal.it.inventasandwich") })
            seeded?.Require(IsUnconditional(seeded), "the tutorial puts it on the board, so it must have no condition");
    }

    /// <summary>
    /// A missing cell reads as empty too, so leaving both columns out means no condition.
    /// </summary>
    private static bool IsUnconditional(ContentRow goal) => goal.OptionalText("RBType") == "" && goal.OptionalText("SkillRequiredId") == "";

    private static void CheckGoal(ContentRow goal)
    {
        var levels = goal.Content.Levels.Rows;
        goal.Localized("Name", TextRules.LongestName);
        goal.OneOf("QuestType", "TimerQuest");
        goal.Positive("Probability");
        // Tier 1 allows 1 to 300 seconds, the other tiers anything from 1 up. A Tier that isn't a
        // number reads as 1 and gets the strict limit.
        goal.Whole("Goal", 1, goal.Whole("Tier", 1, Tiers) == 1 ? LongestQuickGoalSeconds : int.MaxValue);

        // Levels count from 1 and rows from 0. A level out of range gives null, and the respect
        // check is then skipped, as the cell has already been reported.
        var level = levels.ElementAtOrDefault((int)goal.Whole("CharacterLevel", 1, levels.Count) - 1);
        var rewards = RewardRules.Check(goal, RewardRules.FixedAmounts);
        goal.Require(rewards.Count <= RewardSlots, $"a goal's card shows {RewardSlots} rewards at most");

        var respect = rewards.Where(reward => reward.OptionalText("Type") == "RespectReward").Sum(reward => reward.Number("Value"));
        if (respect > 0 && level is not null)
            LevelRules.CheckRespectGain(goal, respect, level.Number("CharLevelReq"));
    }

    private static void CheckCondition(ContentRow goal)
    {
        var needsItem = goal.OptionalText("RBType") != "";
        var needsSkill = goal.OptionalText("SkillRequiredId") != "";
        goal.Require(!needsItem || !needsSkill, "has two conditions, and the skill would be ignored");
        // Has comes first because Whole would report an absent cell, and here it may be absent or
        // 0.
        goal.Require(needsItem || !goal.Has("RBTier") || goal.Whole("RBTier") == 0, "has an RBTier but no RBType");
        goal.Require(
            needsSkill || !goal.Has("SkillRequiredValue") || goal.Whole("SkillRequiredValue") == 0,
            "has a SkillRequiredValue but no SkillRequiredId");

        if (needsItem)
        {
            // OneOf returns the text even when it isn't allowed, so an unknown kind finds no items
            // and gets a second fault.
            var ladder = goal.Content.Items.Where("RBType", goal.OneOf("RBType", ItemRules.Kinds));
            goal.Require(ladder.Exists(item => item.Whole("RBTier") == goal.Whole("RBTier")), "RBTier names no item of that kind");
        }

        // With a MaxSkill of 10 the goal may ask for 1 to 10.
        if (needsSkill && goal.Reference("SkillRequiredId", goal.Content.Skills) is { } skill)
            goal.Whole("SkillRequiredValue", 1, skill.Whole("MaxSkill"));
    }
}
