using Loftwick.Game.Model;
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
        Assert.Equal(0.5f, bought.ProgressFloat(game.Clock.GameDateTimeLong));

        bought.ActiveAdTime(2);
        bought.ActiveAdModificator(2);
        Assert.Equal(90, bought.TimeLeft(game.Clock.GameDateTimeLong).TotalSeconds);
        game.Clock.SkipTime(1);
        Assert.Equal(6, game.Boosters.BoostValue(BoosterType.Health));

        game.Restart();
        var loaded = Assert.IsType<PlayerStatsBoosterState>(game.Boosters.Get("salad", BoosterType.Health));
        Assert.Equal((bought.EndTime, 6d, true, true), (loaded.EndTime, loaded.Value, loaded.IsAdTimeActive, loaded.IsAdModifierActive));
        Assert.Same(Assert.Single(game.Boosters.GetAllBoosters()), loaded.Prototype);

        using var removals = game.Boosters.OnBoosterRemoved.ToLiveList();
        game.Clock.SkipTime(Math.Floor(loaded.TimeLeft(game.Clock.GameDateTimeLong).TotalSeconds));
        Assert.Empty(removals);
        game.Clock.SkipTime(1);
        Assert.Single(removals);
        Assert.Equal(0, game.Boosters.BoostValue(BoosterType.Health));
    }

    [Theory]
    [InlineData(BoostCollection.BoostMergeType.Sum, 0, 4.5)]
    [InlineData(BoostCollection.BoostMergeType.Mult, 1, 3)]
    public void Boosters_merge_by_id_and_a_value_of_zero_counts_as_one(BoostCollection.BoostMergeType merge, double neutral, double merged)
    {
        var collection = new BoostCollection(merge);
        Assert.Equal(neutral, collection.Value);

        foreach (var (id, value) in new[] { ("a", 9), ("a", 1.5), ("b", 2), ("c", 0) })
            collection.Add(new BoosterStateBase(id, value));

        Assert.Equal(merged, collection.Value);
    }

    [Fact]
    public void A_saved_booster_of_a_foreign_class_is_skipped_and_the_rest_load()
    {
        using var game = SmallGame.Start();
        game.AddBooster("salad");
        game.Rewards.Grant(nameof(RideCostReward), 0.5);

        game.RestartWithSaveEdited(nameof(BoosterService), "\"Booster.PlayerStatsBoosterState\"", "\"System.Diagnostics.Process\"");

        game.Rig.ExpectError("Type: System.Diagnostics.Process not exist");
        Assert.Equal((0, 0.5), (game.Boosters.BoostValue(BoosterType.Health), game.Boosters.BoostValue(BoosterType.RideCost)));
    }

    [Theory]
    [InlineData(3, 20)]
    [InlineData(25, 25)]
    public void The_tutorial_tops_the_money_up_to_the_dearer_first_booster(double before, double after)
    {
        using var game = SmallGame.Start();
        game.Money.Set(before);

        game.Raise(GameEventType.checkEnoughMoneyForBooster);

        Assert.Equal(after, game.Money.Current.Value);
    }
}
