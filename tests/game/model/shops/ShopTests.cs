/*
 * Checks purchases in the two shops, respect items paid with money and boosters paid with premium,
 * and what a reset or a missing table row does to them. Each test starts a SmallGame, sets the
 * balance it needs, buys through the shop service or grants through game.Rewards, and then reads
 * ownership, balances and boosters. Where prices or shares matter the tables are edited as text
 * before the start. A reset clears ownership and pays back a share of the premium prices.
 */
using System.Globalization;
using Loftwick.Game.Model;

namespace Loftwick.Tests.Model;

/// <summary>Buying items and premium boosters through the services.</summary>
public sealed class ShopTests
{
    [Fact]
    public void An_item_sells_once_at_its_boosted_price_and_counts_at_its_listed_one()
    {
        using var game = SmallGame.Start();
        var suit = game.Item("suit");
        // The factor brings the listed 1000 down to 800, so 799 falls one short and the next coin
        // is enough.
        game.Rewards.Grant(nameof(AttireCostReward), 0.8);

        game.Money.Set(799);
        Assert.Equal(TransactionOperationResult.NotEnoughCurrency, game.Shop.TryPurchase(suit));
        game.Money.Add(1);
        Assert.Equal(TransactionOperationResult.Success, game.Shop.TryPurchase(suit));
        // The balance is empty by now, so this answer also shows that ownership is checked before
        // the price.
        Assert.Equal(TransactionOperationResult.AlreadyPurchased, game.Shop.TryPurchase(suit));

        var statistics = game.Rig.Get<IPlayerStatisticsService>();
        Assert.Equal((0d, 20d), (game.Money.Current.Value, game.Player.Respect.Value));
        // The statistics count the listed 1000, not the 800 really paid.
        Assert.Equal((1000d, 1d), (statistics.SpentForClothes.Value, statistics.EarnedForCareer.Value));
    }

    [Fact]
    public void A_ladder_shows_the_owned_the_offered_and_the_locked_tier()
    {
        using var game = SmallGame.Start();
        // The three places are the equipped item, the next one for sale and the next one locked. A
        // null means there is none, as for the rides, where nothing is owned yet.
        Assert.Equal(("barrel", "rags", "suit"), Ladder(RespectBoosterType.attire));
        Assert.Equal((null, "bike", null), Ladder(RespectBoosterType.ride));

        game.Buy("suit");
        Assert.Equal(("suit", null, "barrel"), Ladder(RespectBoosterType.attire));

        // A reset takes the ladder back to its start, with the money for its first rung.
        game.Shop.SetCurrentTab(RespectBoosterType.ride);
        // The tab was moved to the rides beforehand, so that finding attire afterwards proves the
        // reset changed it.
        game.Reset();
        Assert.Equal(("barrel", "rags", "suit"), Ladder(RespectBoosterType.attire));
        Assert.Equal((RespectBoosterType.attire, 10d), (game.Shop.GetCurrentTab(), game.Money.Current.Value));

        (string?, string?, string?) Ladder(RespectBoosterType type) =>
            (game.Shop.GetEquippedBooster(type)?.ID, game.Shop.GetNextAvailableForPurchase(type)?.ID, game.Shop.GetNextLocked(type)?.ID);
    }

    [Fact]
    public void Premium_boosters_sell_once_pay_out_when_granted_twice_and_are_half_refunded_by_a_reset()
    {
        using var game = SmallGame.Start();
        var shop = game.Rig.Get<IPremiumShopService>();
        var tree = game.Tables.PremiumBoosterPrototype.Get("tree");
        game.Premium.Set(100);
        shop.Buy(tree);
        // A balance of 100 does not cover the tree. Buy refuses without throwing, so ownership has
        // to be checked to notice it.
        Assert.False(shop.IsBought("tree"));

        game.Premium.Set(tree.Cost);
        shop.Buy(tree);
        Assert.Equal((0d, 2d), (game.Premium.Current.Value, game.Boosters.BoostValue(BoosterType.MoneyIncomeMult)));

        game.Rewards.Grant(nameof(PremiumBoosterReward), "dog");
        // The tree is already owned, so granting it again pays out its price in premium. The dog
        // is new and leaves the balance alone.
        game.Rewards.Grant(nameof(PremiumBoosterReward), "tree");
        Assert.Equal(tree.Cost, game.Premium.Current.Value);
        Assert.False(shop.IsBuyPossible(tree));

        game.Reset();
        // The balance held before the reset is dropped. The 75 is half the prices of both
        // boosters, granted or bought alike.
        Assert.Equal((75d, 1d), (game.Premium.Current.Value, game.Boosters.BoostValue(BoosterType.MoneyIncomeMult)));
    }

    /// <summary>
    /// The same two boosters refund 75 at a share of one half, so 0.333 comes to about 49.95. It is
    /// paid as 49: the fraction is cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0.333, true, 49)]
    [InlineData(0.5, false, 0)]
    public void A_reset_refunds_a_share_of_the_whole_premium_prices_paid(double share, bool owns, double refund)
    {
        // The invariant culture keeps the decimal point. On a machine that writes 0,333 the edited
        // table would no longer hold the same number.
        var settings = SmallTables.Options.Tables["generalSettings"].Replace("Value: 0.5", $"Value: {share.ToString(CultureInfo.InvariantCulture)}");
        using var game = SmallGame.Start(SmallTables.Options.WithTable("generalSettings", settings));
        if (owns)
        {
            game.Rewards.Grant(nameof(PremiumBoosterReward), "tree");
            game.Rewards.Grant(nameof(PremiumBoosterReward), "dog");
        }

        game.Reset();

        Assert.Equal(refund, game.Premium.Current.Value);
        Assert.False(game.Rig.Get<IPremiumShopService>().IsBought("tree"));

        // A refund of nothing is offered to the currency all the same, which refuses it.
        Assert.Equal(!owns, game.Rig.Errors.Any(error => error.Message.Contains("BaseCurrency Add value is negative or 0 0")));
    }

    [Fact]
    public void Rows_that_have_left_the_tables_are_logged_and_skipped()
    {
        using var game = SmallGame.Start();
        // The grant puts the dog into the save, so the restart meets an owned booster whose row is
        // gone.
        game.Rewards.Grant(nameof(PremiumBoosterReward), "dog");
        foreach (var table in new[] { "premium_booster", "respectBooster", "booster", "offer", "quest", "tutorial_quest" })
            game.Rig.Options = game.Rig.Options.WithTable(table, "[]");

        // The emptied tables take effect with this restart. The reset and the two events then
        // reach the code that looks rows up later, such as the first attire and the goals for
        // level 1.
        game.Restart();
        game.Reset();
        game.Raise(GameEventType.checkEnoughMoneyForBooster);
        game.Raise(GameEventType.generateTutorialGoals);

        Assert.Empty(game.Board.Quests);
        Assert.Null(game.Chain.GetNextQuest());
        string[] errors =
        [
            "Saved offer", "Premium booster dog", "no paid attire", "booster to top the money up for",
            "no goals for level 1", "The tutorial's goal", TutorialQuestService.ComebackId,
        ];
        // Every gap must leave its own message in the log. Skipping a row silently would fail here
        // just as a crash would.
        Assert.All(errors, game.Rig.ExpectError);
    }
}
