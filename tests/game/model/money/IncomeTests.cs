/*
 * Income comes in cycles of five seconds, each of which wears down health and happiness and pays
 * money. The tests run it live frame by frame, through SkipTime, and through
 * CalculateOfflineIncome, which replays an absence from given stats and an optional snapshot of
 * boosters without playing it live. The last tests close or leave the game for real and compare
 * the offline result with the player's balance and the window shown.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>The income cycle, live and replayed for an absence.</summary>
public sealed class IncomeTests
{
    [Fact]
    public void A_cycle_wears_the_stats_down_pays_and_drops_its_overshoot()
    {
        using var game = SmallGame.StartWorking();

        game.Rig.RunUntil(() => game.Money.Current.Value > 10);

        Assert.Equal((99d, 98d, 25d), (game.Player.HealthStat.Value, game.Player.HappinessStat.Value, game.Money.Current.Value));
        // A cycle pays 15 for 5 seconds, which is 3 a second and 3 * 3600 = 10,800 an hour.
        Assert.Equal(10800, game.Income.IncomePerHour.Value);

        // Each cycle takes two of these frames; with the overshoot kept, the six would hold four cycles.
        game.Rig.Run(24, step: 4);
        Assert.Equal(25 + 3 * 15, game.Money.Current.Value);
    }

    [Fact]
    public void A_skip_pays_whole_cycles_ticks_whole_seconds_and_waits_for_the_cycle_length()
    {
        // All dependencies are null, so the call passes only if it returns before using any of
        // them, which it must while the cycle length is unknown.
        var early = new MoneyGenerateService(null!, null!, null!, null!, null!, null!);
        early.SkipTime(60);
        using var game = SmallGame.StartWorking();
        var (money, ticks) = (game.Money.Current.Value, 0);
        using var counting = game.Clock.SecondTick.Subscribe(_ => ticks++);
        var start = game.Clock.GameDateTime;

        // Of 12.5 seconds, two whole cycles pay and twelve seconds tick; the rest is dropped. NaN
        // must change nothing.
        game.Income.SkipTime(12.5);
        game.Income.SkipTime(double.NaN);

        Assert.Equal((money + 2 * 15, 12), (game.Money.Current.Value, ticks));
        Assert.Equal(TimeSpan.FromSeconds(12), game.Clock.GameDateTime - start);
    }

    [Theory]
    [InlineData(-50, 0, 0, 0)]
    [InlineData(3, 0, 0, 0)]
    [InlineData(12, 30, 6, 3)]
    [InlineData(36000, 7405, 100, 100)]
    public void An_absence_is_replayed_cycle_by_cycle_up_to_the_cap(double seconds, double money, double happiness, double health)
    {
        using var game = SmallGame.StartWorking();

        // In 12 seconds two cycles pay 2 * 15 = 30, but the stats fall by three steps, as the
        // cycle under way wears them too. The long row stops paying after 120 minutes or 1440
        // cycles; at 15 each that would be 21,600, so 7405 shows the pay dropping along the way.
        Assert.Equal(new OfflineIncomeData(money, happiness, health), game.Income.CalculateOfflineIncome(100, 100, seconds, 0));
    }

    [Fact]
    public void A_cap_booster_acts_from_the_next_start_and_stats_go_on_falling_past_the_cap()
    {
        using var game = SmallGame.StartWorking();
        game.Rewards.Grant(nameof(PremiumPassiveIncomeCapModifierReward), 1 / 120d);
        Assert.Equal(120, game.Income.PassiveIncomeCapMinutes);

        game.Restart();

        // The cap is now 120 / 120 = 1 minute, so 12 cycles pay 180, while all 20 cycles of the
        // 100 seconds wear the stats down.
        Assert.Equal(new OfflineIncomeData(180, 40, 20), game.Income.CalculateOfflineIncome(100, 100, 100, 0));
    }

    [Fact]
    public void Snapshot_factors_add_up_and_count_only_until_they_expire()
    {
        using var game = SmallGame.StartWorking();
        var snapshot = new MoneyGeneratorBoosterSave
        {
            MoneyIncomeBooster = [new(TimeSpan.FromSeconds(10).Ticks, 2), new(TimeSpan.FromSeconds(5).Ticks, 3)],
            HealthDeclineMultBooster = [new(BoosterData.Never, 0.5), new(BoosterData.Never, 0.25)],
        };

        var result = game.Income.CalculateOfflineIncome(100, 100, 20, 0, snapshot);

        // The first cycle has 2 + 3 = 5, the second only 2, and the last two the neutral 1; a
        // factor that expires just as a cycle ends still counts for it. Health falls by 0.5 + 0.25
        // = 0.75 in each of four cycles, which makes 3.
        Assert.Equal((15d * (5 + 2 + 1 + 1), 3d), (result.MoneyEarned, result.HealthDelta));
    }

    [Fact]
    public void A_replay_of_centuries_ends_at_the_floors_but_not_while_a_booster_still_holds_a_stat_up()
    {
        using var game = SmallGame.StartWorking();
        game.Player.HealthStat.MinFraction = 0.25f;
        game.Player.HappinessStat.MinFraction = 0.5f;
        var snapshot = new MoneyGeneratorBoosterSave { HealthBooster = [new(TimeSpan.FromHours(5).Ticks, 3)] };

        // This spans over twelve billion cycles, so the replay has to stop early once nothing can
        // change. Health held up by the booster is not yet at its floor: it can still fall when
        // the five hours are over, and only then has it lost 100 - 25 = 75.
        var result = game.Income.CalculateOfflineIncome(100, 100, TimeSpan.FromDays(365 * 2000).TotalSeconds, 0, snapshot);

        Assert.Equal((75d, 50d), (result.HealthDelta, result.HappinessDelta));
    }

    [Theory]
    [InlineData(29, true, 75, false)]
    [InlineData(30, true, 90, true)]
    [InlineData(30, false, 90, false)]
    public void A_return_pays_the_absence_and_welcomes_back_after_half_a_minute(int seconds, bool pastTutorial, double earned, bool opens)
    {
        var finished = pastTutorial ? """["booster_tutorial"]""" : "[]";
        using var game = SmallGame.StartWorking(SmallTables.Options.WithSaved("TutorialService/_tutorialsDone", finished));
        game.Rig.Show(ViewType.MainMenuWindowView);
        game.Rig.RunUntil(() => game.Money.Current.Value > 10);

        game.Rig.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(earned, game.Income.GetOfflineData().MoneyEarned);
        // The money starts from 25 and the health from 99, after one live cycle. Both absences
        // take six steps of health, 99 - 6 = 93, though 29 seconds pay only five cycles.
        Assert.Equal((25 + earned, 93d), (game.Money.Current.Value, game.Player.HealthStat.Value));
        Assert.Equal((opens, !opens), (game.Rig.IsOpen(ViewType.WelcomeBack), game.Rig.IsOpen(ViewType.MainMenuWindowView)));
    }

    [Fact]
    public void A_booster_that_ran_out_while_the_game_was_closed_pays_for_the_time_that_it_ran()
    {
        using var game = SmallGame.Start();
        game.Player.Activate();
        game.Jobs.OpenJob("1");
        // The tiny rate keeps happiness practically full, so that the pay of a cycle changes only
        // with the booster.
        game.Rewards.Grant(nameof(HappinessDeclineRateReward), 1e-6);
        game.Rewards.Grant(nameof(MoneyBoosterReward), new MultData(2, 1, "boost"));

        game.Restart(TimeSpan.FromMinutes(2));

        // The booster doubles the pay for one of the two minutes: 12 cycles at 30, then 12 at 15.
        // It is gone after the restart, so its share has to be worked out from what was saved.
        Assert.Equal(12 * 30 + 12 * 15, game.Income.GetOfflineData().MoneyEarned);
        Assert.Equal(1, game.Boosters.BoostValue(BoosterType.MoneyIncomeMult));
    }
}
