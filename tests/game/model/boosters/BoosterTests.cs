/*
 * Boosters are checked at three levels: a bare BoostCollection for the merging rules, a lone state
 * for loading, and a whole small game for expiry, saving and the inspector page. In the game tests
 * time moves only through the clock's skips and restarts, and effects are read back from the
 * booster service by kind. Tests of saving restart the game, some after editing the saved text, so
 * states must be fetched again afterwards.
 */
using Loftwick.Game.Model;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>Merging, extending and restoring boosters.</summary>
public sealed class BoosterTests
{
    [Fact]
    public void A_shop_booster_keeps_both_extras_through_a_restart_and_goes_on_the_first_tick_after_its_end()
    {
        using var game = SmallGame.Start();
        var bought = game.AddBooster("salad");
        game.Clock.SkipTime(30);
        // Half is reached after 30 seconds, so the salad runs for 60.
        Assert.Equal(0.5f, bought.ProgressFloat(game.Clock.GameDateTimeLong));

        bought.ActiveAdTime(2);
        bought.ActiveAdModificator(2);
        // The factor of 2 acts on the full length, not on what is left: 30 seconds remain and
        // another 60 are added, which makes 90.
        Assert.Equal(90, bought.TimeLeft(game.Clock.GameDateTimeLong).TotalSeconds);
        game.Clock.SkipTime(1);
        Assert.Equal(6, game.Boosters.BoostValue(BoosterType.Health));

        game.Restart();
        var loaded = Assert.IsType<PlayerStatsBoosterState>(game.Boosters.Get("salad", BoosterType.Health));
        Assert.Equal((bought.EndTime, 6d, true, true), (loaded.EndTime, loaded.Value, loaded.IsAdTimeActive, loaded.IsAdModifierActive));
        // Same compares references, so the restored state has to be linked to the very prototype
        // that the service hands out, not to an equal copy.
        Assert.Same(Assert.Single(game.Boosters.GetAllBoosters()), loaded.Prototype);

        using var removals = game.Boosters.OnBoosterRemoved.ToLiveList();
        // Rounding down keeps the skip from passing the end by a fraction of a second, so the
        // removal must fall within the one second skipped next.
        game.Clock.SkipTime(Math.Floor(loaded.TimeLeft(game.Clock.GameDateTimeLong).TotalSeconds));
        Assert.Empty(removals);
        game.Clock.SkipTime(1);
        Assert.Single(removals);
        Assert.Equal(0, game.Boosters.BoostValue(BoosterType.Health));
    }

    [Theory]
    [InlineData(BoostCollection.BoostMergeType.Sum, 0, 4.5, 2.5)]
    [InlineData(BoostCollection.BoostMergeType.Mult, 1, 3, 1)]
    public void Boosters_merge_by_id_and_a_value_of_zero_counts_as_one(
        BoostCollection.BoostMergeType merge, double neutral, double merged, double withZero)
    {
        var collection = new BoostCollection(merge);
        Assert.Equal(neutral, collection.Value);

        // The second "a" replaces the first and the 0 of "c" is taken as 1, so the sum is 1.5 + 2
        // + 1 = 4.5 and the product 1.5 * 2 * 1 = 3.
        foreach (var (id, value) in new[] { ("a", 9), ("a", 1.5), ("b", 2), ("c", 0) })
            collection.Add(new BoosterStateBase(id, value));

        Assert.Equal(merged, collection.Value);

        // Changed in place, a value can still reach 0: a product of 0 counts as no factor at all.
        collection.GetBoost("b")!.AddValue(-2);
        // A 0 reached in place is not turned into 1 in a sum: 1.5 + 0 + 1 = 2.5. The product comes
        // to 0 and falls back to the neutral 1.
        collection.Recompute();
        Assert.Equal(withZero, collection.Value);

        collection.ClearAll();
        Assert.Equal(neutral, collection.Value);
    }

    [Fact]
    public void A_saved_booster_with_no_id_or_a_value_of_zero_loads_as_an_empty_id_and_one()
    {
        var state = new TimerBoosterState();

        state.Load(new TimerBoosterState.TimerBoosterStateSave { Id = null, Value = 0, EndTime = 5 });

        Assert.Equal(("", 1d, 5L), (state.Id, state.Value, state.EndTime));
    }

    [Fact]
    public void Only_health_happiness_and_income_boosters_run_out_and_one_without_an_end_never_does()
    {
        using var game = SmallGame.Start();
        // End times are counted in ticks, and an end of 0 stands for no end, as the "endless"
        // booster below relies on.
        var soon = game.Clock.GameDateTimeLong + TimeSpan.TicksPerSecond;
        game.Boosters.AddBooster(new TimerBoosterState("income", 2, soon), BoosterType.MoneyIncomeMult);
        game.Boosters.AddBooster(new TimerBoosterState("offline", 3, soon), BoosterType.MoneyOfflineMult);
        game.Boosters.AddBooster(new TimerBoosterState("endless", 5, 0), BoosterType.Health);

        game.Clock.SkipTime(5);

        // Past its end this kind stays in the service and still gives its 3, although the state
        // itself reports that it has expired.
        var offline = Assert.IsType<TimerBoosterState>(game.Boosters.Get("offline", BoosterType.MoneyOfflineMult));
        Assert.Equal((TimeSpan.Zero, true), (offline.TimeLeft(game.Clock.GameDateTimeLong), offline.IsExpired(game.Clock.GameDateTimeLong)));
        Assert.Equal(
            (1d, 3d, 5d),
            (game.Boosters.BoostValue(BoosterType.MoneyIncomeMult), game.Boosters.BoostValue(BoosterType.MoneyOfflineMult),
                game.Boosters.BoostValue(BoosterType.Health)));
        Assert.Throws<ArgumentOutOfRangeException>("boosterType", () => game.Boosters.BoostValue((BoosterType)10));
    }

    [Fact]
    public void A_saved_booster_of_a_foreign_class_is_skipped_and_the_rest_load()
    {
        using var game = SmallGame.Start();
        game.AddBooster("salad");
        game.Rewards.Grant(nameof(RideCostReward), 0.5);

        // The class put in exists in the runtime but is no booster. It must be refused by name
        // with a logged error, without stopping the load of the ride cost booster saved beside it.
        game.RestartWithSaveEdited(nameof(BoosterService), "\"Booster.PlayerStatsBoosterState\"", "\"System.Diagnostics.Process\"");

        game.Rig.ExpectError("Type: System.Diagnostics.Process not exist");
        Assert.Equal((0, 0.5), (game.Boosters.BoostValue(BoosterType.Health), game.Boosters.BoostValue(BoosterType.RideCost)));
    }

    [Theory]
    [InlineData(3, 20)]
    [InlineData(15, 20)]
    [InlineData(25, 25)]
    public void The_tutorial_tops_the_money_up_to_the_dearer_first_booster(double before, double after)
    {
        using var game = SmallGame.Start();
        game.Money.Set(before);

        // The event lifts the balance to 20 instead of adding a fixed sum: both 3 and 15 end at
        // 20, while 25 is already enough and stays.
        game.Raise(GameEventType.checkEnoughMoneyForBooster);

        Assert.Equal(after, game.Money.Current.Value);
    }

    [Fact]
    public void The_booster_page_shows_the_kind_picked_in_its_pop_down()
    {
        using var game = SmallGame.Start();
        game.AddBooster("salad");
        game.AddBooster("party");
        var gui = InspectorDriver.Show(game.Rig.Host, game.Rig.Get<BoosterService>().Inspect);
        Assert.True(gui.Shows("PlayerStatsBoosterState: salad = 3") && !gui.Shows("PlayerStatsBoosterState: party = 4"));

        // The first click opens the list and the second picks from it, so their order matters.
        gui.Click(">0:Health [Show]");
        gui.Click("1: 1:Happiness");

        Assert.True(gui.Shows("PlayerStatsBoosterState: party = 4") && !gui.Shows("PlayerStatsBoosterState: salad = 3"));
    }
}
