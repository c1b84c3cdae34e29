/*
 * The chain offers one goal at a time through GetNextQuest, and claiming a completed goal moves it
 * on. The first test walks through the opening; the next two finish the comeback goal directly to
 * land in the repeating rounds, and the last takes a shop goal by its ID. Restarts in between
 * check that place, target and reward come from the save. Goals have to be looked up again after a
 * restart, while a reset keeps the same objects in use.
 */
using Loftwick.Game.Model;

namespace Loftwick.Tests.Model;

/// <summary>The main screen's chain, from its opening into the repeating rounds.</summary>
public sealed class GoalChainTests
{
    [Fact]
    public void The_opening_ends_with_a_wait_that_neither_a_restart_nor_a_second_start_rewinds_and_that_works_again_after_a_reset()
    {
        using var game = SmallGame.StartWorking();
        Assert.False(Goal(game, TutorialQuestService.ComebackId).Trigger.CheckCondition());
        var first = game.Chain.GetNextQuest()!;
        first.Start();
        game.Chain.Claim(first);
        game.Chain.GetNextQuest()!.Start();

        game.Restart(TimeSpan.FromHours(1));
        var wait = Assert.IsType<TutorialTimerQuest>(game.Chain.GetNextQuest());
        Assert.True(wait.Trigger.CheckCondition());
        // One hour has passed while closed and another follows. Together they must fill the wait,
        // so a start that began it anew would leave it unfinished.
        wait.Start();
        game.Clock.SkipTime(3600);
        Assert.Equal(QuestState.Completed, wait.State.Value);

        game.Reset();
        Assert.Equal("work", game.Chain.GetNextQuest()?.Prototype.ID);
        wait.Start();
        game.Clock.SkipTime(7200);
        Assert.Equal(QuestState.Completed, wait.State.Value);
    }

    [Fact]
    public void After_the_comeback_three_short_goals_and_two_long_ones_take_turns()
    {
        using var game = SmallGame.Start();
        Finish(game, Goal(game, TutorialQuestService.ComebackId));

        var kinds = "";
        for (var i = 0; i < 11; i++)
        {
            var quest = game.Chain.GetNextQuest()!;
            kinds += quest.Trigger is ShortQuestCompleted ? "s" : "L";
            Finish(game, quest);
            // The restart falls between the two long goals of the first round, so the place within
            // a round has to be saved for the second "L" to follow.
            if (i == 3)
                game.Restart();
        }

        Assert.Equal("sssLLsssLLs", kinds);
    }

    [Fact]
    public void A_random_goal_under_way_keeps_its_place_and_its_target_and_its_reward_is_sized_from_that()
    {
        using var game = SmallGame.Start();
        Finish(game, Goal(game, TutorialQuestService.ComebackId));
        // The next goal is drawn at random, so the game runs until the draw lands on the one
        // needed.
        game.Rig.RunUntil(() => game.Chain.GetNextQuest()?.Prototype.ID == "learn");
        Goal(game, "learn").Start();
        var target = Goal(game, "learn").Goal;

        // With another seed a fresh draw would not simply repeat the old one, so the goal and its
        // target have to come from the save.
        game.Rig.Options = game.Rig.Options with { Seed = 99 };
        game.Restart();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(Goal(game, "learn"), game.Chain.GetNextQuest()));
        Finish(game, Goal(game, "learn"));
        Assert.Equal(10 + 2 * target, game.Money.Current.Value);
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 10)]
    public void A_shop_goal_pays_for_the_item_that_was_next_when_first_asked_or_nothing_at_the_top(bool askedBefore, double respect)
    {
        using var game = SmallGame.Start();
        // The first call settles which item the goal pays for, and that choice has to outlast both
        // the purchase and the restart: 10 + 5 = 15. If nobody asked, no ride is left above the
        // bike and the respect stays at 10.
        if (askedBefore)
            ((IRespectBoosterQuest)Goal(game, "ride")).GetBoosterRespect();
        game.Buy("bike");
        game.Restart();

        Finish(game, Goal(game, "ride"));

        Assert.Equal(respect, game.Player.Respect.Value);
    }

    private static IQuest Goal(SmallGame game, string id) => game.Chain.Quests.Single(quest => quest.Prototype.ID == id);

    private static void Finish(SmallGame game, IQuest quest)
    {
        quest.Complete();
        game.Chain.Claim(quest);
    }
}
