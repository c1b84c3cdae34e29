using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>The goals board, and what each class of goal counts.</summary>
public sealed class GoalBoardTests
{
    [Fact]
    public void A_timer_sped_up_half_way_completes_and_its_claim_pays_and_refills_the_board_by_tier()
    {
        using var game = SmallGame.Start();
        game.Raise(GameEventType.generateTutorialGoals);
        Assert.Equal(QuestService.TutorialGoalIds, game.Board.Quests.Skip(1).Select(quest => quest.Prototype.ID));
        var timer = (TimerQuest)game.Board.Quests[1];
        Assert.Equal(("1h 0m", 0f), (timer.ProgressString(), timer.ProgressFloat()));

        timer.Start();
        game.Clock.SkipTime(1800);
        game.Board.Claim(timer);
        game.Rig.ExpectError("is not completed, but you're trying to claim reward");
        Assert.Equal(("30m 0s", 0.5f), (timer.ProgressString(), timer.ProgressFloat()));

        timer.SpeedUp();
        timer.Update(game.Clock.GameDateTimeLong);
        game.Board.Claim(timer);

        Assert.Equal((17d, 1, 3), (game.Money.Current.Value, game.Board.Version.Value, game.Board.Quests.Count));
        Assert.DoesNotContain(timer, game.Board.Quests);
        Assert.Equal(game.Board.Quests.OrderByDescending(quest => quest.Prototype.Tier), game.Board.Quests);
    }

    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("\"3,6\"", 4)]
    public void The_board_holds_the_nearest_whole_number_of_goals_with_halves_going_to_the_even_one(string setting, int goals)
    {
        const string shipped = """{ ID: "setting.numberofgoals", Value: 3 }""";
        var settings = SmallTables.Options.Tables["generalSettings"];
        Assert.Contains(shipped, settings);

        using var game = SmallGame.Start(SmallTables.Options.WithTable(
            "generalSettings", settings.Replace(shipped, $$"""{ ID: "setting.numberofgoals", Value: {{setting}} }""")));

        Assert.Equal(goals, game.Board.Quests.Count);
    }

    [Fact]
    public void A_timer_runs_on_while_the_game_is_closed_and_can_run_again_after_a_reset()
    {
        using var game = SmallGame.Start();
        game.Board.Quests[0].Start();
        ((TimerQuest)game.Board.Quests[0]).SpeedUp();

        game.Restart(TimeSpan.FromMinutes(31));
        var timer = (TimerQuest)game.Board.Quests[0];
        Assert.Equal((QuestState.Completed, false), (timer.State.Value, timer.SpeedUpIsEnable));

        game.Reset();
        Assert.Equal(("1h 0m", true), (timer.ProgressString(), timer.SpeedUpIsEnable));
        timer.Start();
        game.Clock.SkipTime(3600);
        Assert.Equal(QuestState.Completed, timer.State.Value);
    }

    [Fact]
    public void The_paid_reset_replaces_only_unaccepted_goals_and_a_counting_goal_counts_on_after_a_restart()
    {
        using var game = SmallGame.Start();
        var running = game.Board.Quests[0];
        running.Start();
        game.Player.AddRespect(100);
        game.Dismiss(ViewType.LevelUpWindowView);

        game.Board.Refresh();
        Assert.Equal(["earn", "earn", running.Prototype.ID], game.Board.Quests.Select(quest => quest.Prototype.ID));

        game.Board.Quests[0].Start();
        game.Money.Add(60);
        game.Restart();
        game.Money.Add(50);

        Assert.Equal(["110/100", "0/100"], game.Board.Quests.Take(2).Select(quest => quest.ProgressString()));
        Assert.Equal(QuestState.Completed, game.Board.Quests[0].State.Value);
    }

    [Theory]
    [InlineData("\"TimerQuest\"", "\"SaveService\"", "There is no class Core.Quest.SaveService")]
    [InlineData(
        "\"Goal\":3600", "\"Goal\":{\"$type\":\"Loftwick.Game.Model.MoneyService\"}", "in QuestService", "'Loftwick.Game.Model.MoneyService'")]
    public void A_saved_goal_that_names_a_class_of_no_goal_is_replaced(string from, string to, params string[] errors)
    {
        using var game = SmallGame.Start();

        game.RestartWithSaveEdited(nameof(QuestService), from, to);

        Assert.All(errors, game.Rig.ExpectError);
        Assert.Equal(3, game.Board.Quests.OfType<TimerQuest>().Count());
    }

    [Fact]
    public void Each_goal_class_counts_its_own_events_and_no_others()
    {
        using var game = SmallGame.Start();
        var timer = game.Board.Quests[0];
        (string Type, object Goal, Action Fulfil)[] cases =
        [
            ("ZaduzudsQuestRandom", "2;3", () => game.Premium.Add(3)),
            ("KnowledgeQuest", 3, () => game.Player.AddKnowledge(3)),
            ("RespectQuest", 2.5, () => game.Player.AddRespect(2)),
            ("HealthQuestRandom", "0.1;0.3", () => game.Player.HealthStat.Add(30)),
            ("HappinessQuestRandom", "0.1;0.3", () => game.Player.HappinessStat.Add(30)),
            ("BuyHealthBoosterQuest", 1, () => game.AddBooster("salad")),
            ("BuyHappinessBoosterQuest", 1, () => game.AddBooster("party")),
            ("GetNewJobQuest", 1, () => game.Jobs.OpenJob("1")),
            ("GetJobQuest", 2, () => game.Jobs.OpenJob("2")),
            ("GetNewAttireQuest", 1, () => game.Buy("rags")),
            ("GetNewRideQuest", 1, () => game.Buy("bike")),
            ("GetNewHouseQuest", 1, () => game.Buy("tent")),
            ("RespectBoosterQuest", "suit", () => game.Buy("suit")),
            ("ReachGoalQuest", timer.Prototype.ID, () => game.Board.Claim(timer)),
        ];
        var quests = cases.Select(goal => Create(game, new QuestPrototype { QuestType = goal.Type, Goal = goal.Goal })).ToList();
        quests.ForEach(quest => quest.Start());
        timer.Complete();

        for (var i = 0; i < cases.Length; i++)
        {
            cases[i].Fulfil();
            Assert.Equal(quests.Take(i + 1), quests.Where(quest => quest.State.Value == QuestState.Completed));
        }
    }

    // A timer of the board put back on offer forgets its run, speed-up included; one of the chain keeps its span.
    [Theory]
    [InlineData(nameof(TimerQuest), 0)]
    [InlineData(nameof(TutorialTimerQuest), 1501)]
    public void A_timer_counts_its_span_in_whole_milliseconds(string type, int leftOnOffer)
    {
        using var game = SmallGame.Start();
        var timer = Create(game, new QuestPrototype { QuestType = type, Goal = 1.5006 });
        TimeSpan Left() => timer is TimerQuest board ? board.GetEndSpan() : ((TutorialTimerQuest)timer).GetEndSpan();

        timer.Start();
        Assert.Equal(TimeSpan.FromMilliseconds(1501), Left());
        game.Clock.SkipTime(1);
        Assert.Equal(TimeSpan.FromMilliseconds(501), Left());

        timer.Refresh();
        Assert.Equal(TimeSpan.FromMilliseconds(leftOnOffer), Left());
    }

    [Theory]
    [InlineData("GetJobQuest", "1")]
    [InlineData("GetJobQuest", "clerk")]
    [InlineData("RespectBoosterQuest", "bike")]
    public void A_goal_for_something_already_achieved_completes_as_it_starts(string type, string goal)
    {
        using var game = SmallGame.Start();
        game.Player.AddKnowledge(3);
        game.Jobs.OpenJob("2");
        game.Buy("bike");
        var quest = Create(game, new QuestPrototype { QuestType = type, Goal = goal });

        quest.Start();
        quest.Update(1);

        game.Rig.ExpectError($"Update should not be called from {type}");
        Assert.Equal((QuestState.Completed, 0d), (quest.State.Value, quest.Progress));
    }

    [Fact]
    public void A_goal_waits_for_its_item_or_else_its_skill_and_says_which()
    {
        using var game = SmallGame.Start(SmallTables.Options.WithTable(
            "localization_base", """[{ id: "slicing.name", en: "Slicing" }, { id: "bike.name", en: "Bike" }]"""));
        game.Rig.AllowErrors("not found string with key => push.", "not found string with key => timer.");
        var skill = TriggerOf(new QuestPrototype { SkillRequiredId = "slicing", SkillRequiredValue = 1 });
        var item = TriggerOf(new QuestPrototype { SkillRequiredId = "slicing", RBType = "Ride", RBTier = 1 });
        Assert.Equal((false, "Slicing", "0/1", "<sprite name=skill>"), Described(skill));

        game.Money.Set(100);
        game.Skills.UpgradeSkill("slicing");
        Assert.Equal((true, "Slicing", "1/1", "<sprite name=skill>"), Described(skill));
        Assert.Equal((false, "Bike", "1", "<sprite name=car>"), Described(item));

        game.Buy("bike");
        Assert.True(item.CheckCondition());
        var gone = TriggerOf(new QuestPrototype { SkillRequiredId = "juggling", SkillRequiredValue = 1 });
        Assert.Equal((false, "", "0/1", "<sprite name=skill>"), Described(gone));

        IQuestTrigger TriggerOf(QuestPrototype row)
        {
            row.QuestType = nameof(TimerQuest);
            return Create(game, row).Trigger;
        }

        static (bool, string, string, string) Described(IQuestTrigger trigger) =>
            (trigger.CheckCondition(), trigger.Info!.Desc, trigger.Info.Value, trigger.Info.Icon);
    }

    [Theory]
    [InlineData(nameof(MoneyEarned), "15")]
    [InlineData(nameof(JobTaken), "1")]
    public void A_condition_of_the_chain_already_holds_when_it_signals(string type, string value)
    {
        using var game = SmallGame.Start();
        var trigger = game.Rig.Get<IQuestTriggerFactory>().Create(type);
        trigger.Init(value);
        var holds = trigger.CheckCondition();
        using var watch = trigger.Bind().Subscribe(_ => holds = trigger.CheckCondition());
        Assert.False(holds);

        game.Money.Add(5);
        game.Jobs.OpenJob("1");

        Assert.True(holds);
    }

    [Fact]
    public void A_goal_put_back_on_offer_lets_its_event_pass()
    {
        using var game = SmallGame.Start();
        var quest = Create(game, new QuestPrototype { QuestType = nameof(RespectBoosterQuest), Goal = "bike" });
        quest.Start();

        quest.Refresh();
        game.Buy("bike");

        Assert.Equal(QuestState.Closed, quest.State.Value);
    }

    private static IQuest Create(SmallGame game, QuestPrototype row)
    {
        row.ID = "goal";
        return game.Rig.Get<IQuestFactory>().TryCreate(row, game.Rig.Get<IQuestTriggerFactory>())!;
    }
}
