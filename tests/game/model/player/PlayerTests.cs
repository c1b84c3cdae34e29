/*
 * Checks how respect becomes levels, how the health and happiness stats move within their floor
 * and maximum, and what a restart or a reset keeps. Nearly all tests start a SmallGame and act
 * through game.Player; the one on bands builds a Cohort by itself. In play a level is granted when
 * the level-up window is closed, so tests call Dismiss to gain it and add a delay token to hold
 * the window back. Restart loads the save into a new run, while Reset returns the running game to
 * a new character.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>Levels, the two stats and their bands.</summary>
public sealed class PlayerTests
{
    [Fact]
    public void Each_level_up_window_gives_one_level_and_keeps_the_stats_fractions()
    {
        using var game = SmallGame.Start();
        // 30 of 100 is a fraction of 0.3. Level 2 raises the maximum to 150, so keeping the
        // fraction gives 45; the comparison allows for float rounding.
        game.Player.HealthStat.Value = 30;

        // 350 respect is enough for level 3 as well, yet one closed window gives one level and its
        // 5 premium. It takes another gain, however small, to open the next window.
        game.Player.AddRespect(350);
        game.Dismiss(ViewType.LevelUpWindowView);

        Assert.Equal((2, 5d), (game.Player.Level.Value, game.Premium.Current.Value));
        Assert.Equal(45, game.Player.HealthStat.Value, 3);

        game.Player.AddRespect(1);
        game.Dismiss(ViewType.LevelUpWindowView);
        Assert.Equal((3, 10d), (game.Player.Level.Value, game.Premium.Current.Value));
    }

    [Fact]
    public void Gains_while_the_window_waits_or_is_open_neither_overshoot_nor_block_later_levels()
    {
        using var game = SmallGame.Start();
        // While the token lives the window cannot open, so both gains below fall into the wait.
        // The level must still be 1 after the game has run for a while.
        var token = game.Rig.Views.AddDelayToken(new DelayToken(true, "Purchase Animation"));

        game.Player.AddRespect(100);
        game.Player.AddRespect(1);
        game.Rig.Run(1);
        Assert.Equal(1, game.Player.Level.Value);

        token.Dispose();
        game.Rig.Settle();
        // This gain arrives with the window already open and brings respect to 301, enough for
        // level 3. Closing the window must still give level 2 only, and the gain after that must
        // be able to open the next one.
        game.Player.AddRespect(200);
        game.Dismiss(ViewType.LevelUpWindowView);
        game.Rig.Run(1);
        Assert.Equal(2, game.Player.Level.Value);

        game.Player.AddRespect(1);
        game.Dismiss(ViewType.LevelUpWindowView);
        Assert.Equal(3, game.Player.Level.Value);
    }

    [Fact]
    public void A_level_up_that_waited_through_a_reset_gives_nothing()
    {
        using var game = SmallGame.Start();
        var token = game.Rig.Views.AddDelayToken(new DelayToken(true, "Pop Up"));
        game.Player.AddRespect(100);

        // The reset comes while the level-up is still held back. Releasing the token afterwards
        // must not pay the new character for respect the old one earned.
        game.Reset();
        token.Dispose();
        game.Rig.Settle();

        Assert.Equal((1, 0d), (game.Player.Level.Value, game.Premium.Current.Value));
    }

    [Fact]
    public void A_level_up_still_waiting_at_a_quit_is_paid_after_the_next_start_and_an_older_save_takes_its_level_from_respect()
    {
        using var game = SmallGame.Start();
        // The token is never released, so the game quits with the level-up unpaid. The hold does
        // not outlast the restart, and the window then opens without any new respect.
        game.Rig.Views.AddDelayToken(new DelayToken(true, "Purchase Animation"));
        game.Player.AddRespect(100);
        game.Rig.Run(1);

        Assert.Equal((1, 0d), (game.Player.Level.Value, game.Premium.Current.Value));

        game.Restart();
        game.Dismiss(ViewType.LevelUpWindowView);
        Assert.Equal((2, 5d), (game.Player.Level.Value, game.Premium.Current.Value));

        game.Rig.Views.AddDelayToken(new DelayToken(true, "Purchase Animation"));
        game.Player.AddRespect(200);
        // Cutting the level out of the saved text imitates a save written without that field.
        // Respect stands at 300 with level 2 granted, so a result of 3 can only come from respect.
        // The cut depends on the exact text, so a change to how the level is saved must be
        // followed here.
        game.RestartWithSaveEdited("PlayerService", ",\"Level\":2", "");
        Assert.Equal(3, game.Player.Level.Value);
    }

    [Fact]
    public void Stats_fall_only_for_an_activated_profile_whose_decline_is_switched_on()
    {
        using var game = SmallGame.Start();
        // Two switches have to be on before a stat falls: its own decline and the activated
        // profile. Health has only the first here and stays at 100. After Activate it loses 10,
        // while happiness, whose decline was never enabled, stays full.
        game.Player.EnableHealthDecline();
        game.Player.ApplyStatsChange(10, 10);
        Assert.Equal(100, game.Player.HealthStat.Value);

        game.Player.Activate();
        game.Player.ApplyStatsChange(10, 10);
        Assert.Equal((90d, 100d), (game.Player.HealthStat.Value, game.Player.HappinessStat.Value));
    }

    [Fact]
    public void Floors_that_add_up_past_the_maximum_hold_a_stat_at_its_maximum_where_it_still_earns()
    {
        using var game = SmallGame.StartWorking();
        // Two floors of 60 percent make 120, which must be capped at the maximum of 100 and still
        // find a band, the one with efficiency 1.5.
        game.Rewards.Grant(nameof(MinPotHappinessReward), 60);
        game.Rewards.Grant(nameof(MinPotHappinessReward), 60);

        Assert.Equal((100d, 1.5), (game.Player.HappinessStat.Value, game.Player.GetStatEfficiency(CohortType.happiness)));
        Assert.Equal(new OfflineIncomeData(30, 0, 2), game.Income.CalculateOfflineIncome(100, 100, 10, 0));

        // The run stops at the first step that lifts money above 10, so 25 means 15 earned.
        // Happiness is still full afterwards because the floor holds it there.
        game.Rig.RunUntil(() => game.Money.Current.Value > 10);
        Assert.Equal((25d, 100d), (game.Money.Current.Value, game.Player.HappinessStat.Value));
    }

    [Fact]
    public void A_reset_starts_the_stats_at_a_new_characters_values_whatever_floor_held_them_up()
    {
        // The starting happiness is lowered to 50 because at 100 it would equal the maximum, and a
        // reset that merely filled the stat would pass too.
        var settings = SmallTables.Options.Tables["generalSettings"]
            .Replace("ID: \"setting.defHappiness\", Value: 100", "ID: \"setting.defHappiness\", Value: 50");
        using var game = SmallGame.Start(SmallTables.Options.WithTable("generalSettings", settings));
        game.Player.HappinessStat.MinFraction = 0.9f;
        Assert.Equal(90, game.Player.HappinessStat.Value, 3);

        // The floor has to go together with the value: a floor of 0.9 left in place would lift the
        // new 50 straight back to 90.
        game.Reset();

        Assert.Equal((50d, 0f), (game.Player.HappinessStat.Value, game.Player.HappinessStat.MinFraction));
    }

    [Fact]
    public void A_stat_never_falls_by_a_gain_nor_while_its_decline_is_off()
    {
        using var game = SmallGame.Start();
        var stat = game.Player.HealthStat;
        stat.Value = 50;
        var gains = new List<double>();
        using var heard = stat.OnAdded.Subscribe(gains.Add);

        // A negative gain leaves the value alone but is still reported to OnAdded. The version is
        // read after it, so the comparison below covers only the Subtract, which does nothing
        // while the decline is off.
        stat.Add(-3);
        var version = game.Player.Version.Value;
        stat.Subtract(10);

        Assert.Equal((50d, version), (stat.Value, game.Player.Version.Value));
        Assert.Equal([-3d], gains);
    }

    [Fact]
    public void Rate_texts_show_a_decline_as_minus_and_a_gain_as_plus()
    {
        using var game = SmallGame.StartWorking();
        Assert.Equal("- <sprite name=health> 720/h", game.Player.GetStatRateString(CohortType.health, withTimeText: true, withIcon: true));

        // With the party booster happiness rises, so the sign turns to plus. Thousands are
        // shortened to K, and the two flags drop the time and the icon.
        game.AddBooster("party");
        Assert.Equal("+1.4 K", game.Player.GetStatRateString(CohortType.happiness, withTimeText: false, withIcon: false));
    }

    /// <summary>
    /// Neighbouring bands share an edge, and the first whose upper end reaches the fraction wins:
    /// 0.5 still belongs to the lower band, 0.51 to the next. 0.16 lies below every band and gets
    /// the first. The next fraction is the upper end of the following band, or 1 in the last.
    /// </summary>
    [Theory]
    [InlineData(0.16, 1, 0.75)]
    [InlineData(0.5, 1, 0.75)]
    [InlineData(0.51, 2, 1)]
    [InlineData(0.8, 3, 1)]
    public void The_first_band_that_reaches_a_fraction_decides(double fraction, double efficiency, float nextFraction)
    {
        var cohort = new Cohort(
        [
            new CohortPrototype { From = 0.25f, To = 0.5f, Efficiency = 1 },
            new CohortPrototype { From = 0.5f, To = 0.75f, Efficiency = 2 },
            new CohortPrototype { From = 0.75f, To = 1, Efficiency = 3 },
        ]);

        Assert.Equal((efficiency, nextFraction), (cohort.GetEfficiencyFrom(fraction), cohort.GetNextFractionFrom(fraction)));
    }

    [Fact]
    public void Skipping_the_tutorial_switches_on_what_it_would_have_and_a_failing_action_goes_no_further()
    {
        using var game = SmallGame.Start();
        var events = game.Rig.Get<IGameEventsService>();
        // The first handler throws and the second would empty the balance. The 110 money at the
        // end is the starting 10 plus 100, which shows that the second one was never reached. The
        // error is logged under skipTutorial, the event raised from outside.
        events.Subscribe(GameEventType.enableLevelView, () => throw new InvalidOperationException("broken"), tutorialEvent: true);
        events.Subscribe(GameEventType.enableLevelView, () => game.Money.Set(0), tutorialEvent: true);

        game.Raise(GameEventType.skipTutorial);

        game.Rig.ExpectError("Invoking event skipTutorial caused error");
        // The failure inside one event must not keep skipTutorial from switching on the rest.
        Assert.True(game.Player.DeclineEnabled(CohortType.happiness) && game.Player.HealthStat.ViewEnabled.Value);
        Assert.True(game.Chain.TutorialQuestEnabled.Value && game.Board.KnowledgeAndLevelEnabled.Value);
        Assert.Equal(110, game.Money.Current.Value);
    }

    [Fact]
    public void Progress_survives_a_restart_and_only_the_statistics_survive_a_reset()
    {
        using var game = SmallGame.Start();
        game.Player.Name = "Ada";
        game.Player.Gender = Gender.female;
        game.Player.AddKnowledge(3);
        game.Jobs.OpenJob("2");
        game.Buy("suit");
        // The suit brought 20 respect, so this makes 350, enough for level 3 with only one window
        // closed. After the restart the second window opens with no further gain.
        game.Player.AddRespect(330);
        game.Dismiss(ViewType.LevelUpWindowView);
        game.Rewards.Grant(nameof(PremiumBoosterReward), "dog");
        game.Raise(GameEventType.enableLevelView);
        // The fraction is compared and not the value, because the level gained after the restart
        // raises the maximum.
        var health = game.Player.HealthStat.Fraction;

        game.Restart();

        var player = game.Player;
        Assert.Equal(("Ada", Gender.female, 3d, 350d), (player.Name, player.Gender, player.Knowledge.Value, player.Respect.Value));
        game.Dismiss(ViewType.LevelUpWindowView);
        Assert.Equal((3, 10d), (game.Player.Level.Value, game.Premium.Current.Value));
        Assert.Equal((health, 0.3f), (game.Player.HealthStat.Fraction, MathF.Round(game.Player.HappinessStat.MinFraction, 3)));
        Assert.Equal(("2", "suit"), (game.Jobs.CurrentJob.Value?.ID, game.Shop.GetEquippedBooster(RespectBoosterType.attire)?.ID));
        Assert.True(game.Player.LevelViewEnabled.Value);

        // The floor is raised first so that the reset has something to clear.
        game.Player.HappinessStat.MinFraction = 0.9f;
        game.Reset();

        Assert.Equal(("", 1, 0d, 0f), (player.Name, player.Level.Value, player.Respect.Value, player.HappinessStat.MinFraction));
        // The 10 premium from levels is gone. The 25 is the refund of half the dog booster's
        // price.
        Assert.Equal((10d, 25d, 0d), (game.Money.Current.Value, game.Premium.Current.Value, game.Jobs.TotalIncome.Value));
        Assert.False(game.Shop.IsBought("suit") || game.Player.LevelViewEnabled.Value);
        Assert.Equal(1000, game.Rig.Get<IPlayerStatisticsService>().SpentForClothes.Value);

        // The event has already been raised once in this run. It must still have an effect on the
        // new character after the reset.
        game.Raise(GameEventType.enableLevelView);
        Assert.True(game.Player.LevelViewEnabled.Value);
    }
}
