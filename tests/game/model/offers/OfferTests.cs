/*
 * Plays through a small game to check two kinds of offers: those the offer service draws by type
 * and limits by daily charges, and the rows of the store, which switch on by a trigger and may run
 * out. Each test starts its own SmallGame, takes services from its rig, acts on them and reads
 * back balances, boosters or active states. Time passes when a test skips the clock or gives
 * Restart a time span. After a restart the service is fetched from the rig again before it is
 * used. Errors that a test provokes on purpose are claimed with ExpectError.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tools;
using Draw = Loftwick.Game.Model.GetType;

namespace Loftwick.Tests.Model;

/// <summary>Video offers and timed store offers.</summary>
public sealed class OfferTests
{
    [Fact]
    public void The_multiplier_lengthens_when_taken_twice_and_its_charges_return_only_with_the_next_day()
    {
        using var game = SmallGame.Start();
        var offers = game.Rig.Get<IOfferService>();

        // These two grants use up the day's two charges and leave a single booster: the factor
        // stays at 2 while the time adds up to 60 minutes.
        offers.GrantOffer(OfferType.moneyMult);
        offers.GrantOffer(OfferType.moneyMult);

        var booster = Assert.IsType<PrototypedTimerBoosterState>(game.Boosters.Get("178945", BoosterType.MoneyIncomeMult));
        Assert.Equal((2d, 60d), (booster.Value, booster.TimeLeft(game.Clock.GameDateTimeLong).TotalMinutes));

        // The spent charges must come back from the save, otherwise a restart would hand out two
        // more. With none left, GetOffer returns null and logs an error; it does not throw.
        game.Restart();
        offers = game.Rig.Get<IOfferService>();
        Assert.Null(offers.GetOffer(OfferType.moneyMult));
        game.Rig.ExpectError("No more offers for type moneyMult today");

        // Charges return when the date changes, not a fixed time after the last grant. The clock
        // therefore stops one second before midnight, where nothing is on offer yet, and then
        // steps onto it.
        var midnight = game.Clock.GameDateTime.Date.AddDays(1);
        game.Clock.SkipTime((midnight - game.Clock.GameDateTime).TotalSeconds - 1);
        Assert.False(offers.IsOfferAvailable(OfferType.moneyMult));
        game.Clock.SkipTime(1);
        Assert.Equal(2, offers.GetOffer(OfferType.moneyMult)?.Charges);
    }

    [Fact]
    public void An_offer_stays_on_show_until_taken_and_a_day_gives_each_exactly_its_charges()
    {
        using var game = SmallGame.Start();
        var shown = game.Rig.Get<IOfferService>().GetOffer(OfferType.spread)?.Prototype.ID;

        game.Restart();
        var offers = game.Rig.Get<IOfferService>();
        // One matching read could be luck if GetOffer drew afresh each time. Twenty equal reads
        // show that the drawn offer is kept, and that it is the one shown before the restart.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(shown, offers.GetOffer(OfferType.spread)?.Prototype.ID));
        // The loop ends only because each grant takes a charge. A new game holds 10 money and no
        // premium, so a full day of this type is worth 10 money and 1 premium.
        while (offers.IsOfferAvailable(OfferType.spread))
            offers.GrantOffer(OfferType.spread);

        Assert.Equal((20d, 1d), (game.Money.Current.Value, game.Premium.Current.Value));
    }

    [Fact]
    public void The_draw_in_turn_ignores_charges_without_breaking_the_weighted_pick_or_hanging_on_a_single_offer()
    {
        using var game = SmallGame.Start();
        var offers = game.Rig.Get<IOfferService>();
        // Draw.timed hands the offers out in table order and starts over at the end. The alias is
        // needed because inside a class the bare name GetType means the method inherited from
        // object.
        var drawn = Enumerable.Range(0, 4).Select(_ => offers.GetOffer(OfferType.spread, Draw.timed)!).ToList();
        Assert.Equal(["cash", "gems", "cash", "gems"], drawn.Select(offer => offer.Prototype.ID));

        // Passing the offer itself skips the check for charges: gems has one, so two grants leave
        // it at -1. The weighted pick must cope with that negative count and settle on cash, the
        // only one left.
        offers.GrantOffer(drawn[1], OfferType.spread);
        offers.GrantOffer(drawn[1], OfferType.spread);
        Assert.Equal(-1, drawn[1].Charges);
        Assert.Same(drawn[0], offers.GetOffer(OfferType.spread));

        // This type has a single offer, so the next in turn is the same one again. A search for a
        // different one would never end.
        Assert.Same(offers.GetOffer(OfferType.moneyMult, Draw.timed), offers.GetOffer(OfferType.moneyMult, Draw.timed));
    }

    [Fact]
    public void A_timed_store_offer_announces_itself_once_at_its_level_and_runs_out_across_a_restart()
    {
        using var game = SmallGame.Start();
        game.Player.AddRespect(300);
        game.Dismiss(ViewType.LevelUpWindowView);
        // Closing one window gives one level, so 300 respect is not yet enough for iap.offer.7.
        // The next point of respect brings it out, along with its own window.
        Assert.Equal(["iap.offer.6"], OnSale());

        game.Player.AddRespect(1);
        game.Dismiss(ViewType.PremiumOfferWindowView);
        var end = game.Clock.GameDateTime.AddMinutes(60);
        Assert.Equal(AlertStateType.New, game.Rig.Get<IAlertService>().GetAlertByType(AlertType.OfferTabAlert)?.GetAlertState());

        // The half hour away counts against the offer's 60 minutes, which leaves slightly under
        // 30, shown as 29m. The window must stay shut, as the offer was already announced before
        // the restart.
        game.Restart(TimeSpan.FromMinutes(30));
        Assert.False(game.Rig.IsOpen(ViewType.PremiumOfferWindowView));
        Assert.StartsWith("29m", game.Rig.Get<IActiveInShopService>().GetActiveState("iap.offer.7")?.GetInfo().Value);

        // Two seconds before the end the offer is still on sale, and three seconds later it is one
        // second past it. The permanent iap.offer.6 stays throughout.
        game.Clock.SkipTime((end - game.Clock.GameDateTime).TotalSeconds - 2);
        Assert.Equal(["iap.offer.6", "iap.offer.7"], OnSale());
        game.Clock.SkipTime(3);
        Assert.Equal(["iap.offer.6"], OnSale());

        IEnumerable<string> OnSale() => game.Rig.Get<IActiveInShopService>().ActiveStates.Value.Select(state => state.Prototype.ID);
    }

    /// <summary>
    /// Each case names the broken fields, the type the factory reports and the cause logged with
    /// it. A missing Value reads as nothing, hence the message that begins with a space.
    /// </summary>
    [Theory]
    [InlineData("Type: \"Sideways\", TriggerType: \"AlwaysActive\"", "Sideways", "There is no class Qyr.IsActiveInShop.Sideways")]
    [InlineData("Type: \"TimedProductState\", TriggerType: \"AlwaysActive\", Value: 60.5", "TimedProductState", "60.5 is no whole number")]
    [InlineData("Type: \"TimedProductState\", TriggerType: \"AlwaysActive\"", "TimedProductState", " is no whole number")]
    [InlineData("Type: \"TimedProductState\", TriggerType: \"LevelTrigger\", TriggerValue: true, Value: -1", "TimedProductState", "True is no whole number")]
    [InlineData("Type: \"PermanentProductState\", TriggerType: \"LevelTrigger\", TriggerValue: \"3,5\"", "PermanentProductState", "3,5 is no whole number")]
    public void A_store_offer_that_cannot_be_built_does_not_stop_the_rows_after_it(string odd, string type, string failure)
    {
        // The broken row comes first, so finding the second one active proves that loading went
        // on. Its TriggerValue also shows that a whole number in quotes is accepted. With $$ only
        // double braces insert a value, so the single ones stay part of the table.
        using var game = SmallGame.Start(SmallTables.Options.WithTable("active_in_shop", $$"""
            [
              { ID: "odd", Android_id: "odd", {{odd}} },
              { ID: "endless", Android_id: "endless", Type: "TimedProductState", TriggerType: "LevelTrigger", TriggerValue: "3", Value: -1 },
            ]
            """));

        game.Rig.ExpectError("_shopStateFactory Factory failed to create " + type);
        game.Rig.ExpectError(failure);
        Assert.Equal(["endless"], game.Rig.Get<IActiveInShopService>().ActiveStates.Value.Select(state => state.Prototype.ID));
    }

    [Fact]
    public void A_damaged_save_of_the_store_offers_or_the_goal_chain_leaves_out_only_its_damaged_entries()
    {
        using var game = SmallGame.Start();
        var (offers, chain) = (game.Rig.Get<ActiveInShopService>(), game.Rig.Get<TutorialQuestService>());
        var goal = (TutorialQuestServiceSave)chain.GetSave();
        // Progress of 1 and a start one minute in the past mark the good entries, so neither can
        // be mistaken for one freshly created while loading.
        goal.QuestSaves[0].Progress = 1;
        var start = game.Clock.GameDateTime.AddMinutes(-1);

        offers.LoadSave(new ActiveInShopServiceSave { ProductSaves = null! });
        // The damaged entry stands before the good one, here and in the goal chain below, so a
        // loader that gave up at the first bad entry would fail the test.
        offers.LoadSave(new ActiveInShopServiceSave { ProductSaves = [null!, new() { Id = "iap.offer.7", StartTime = start }] });
        chain.LoadSave(new TutorialQuestServiceSave { QuestSaves = [new() { Prototype = null! }, goal.QuestSaves[0]], FinishedQuests = null! });

        Assert.Equal(start, ((ActiveInShopServiceSave)offers.GetSave()).ProductSaves.Single(save => save.Id == "iap.offer.7").StartTime);
        Assert.Equal(1, ((TutorialQuestServiceSave)chain.GetSave()).QuestSaves[0].Progress);
    }

    [Fact]
    public void The_offer_page_edits_the_charges_and_asks_for_an_offer_whenever_it_draws()
    {
        using var game = SmallGame.Start();
        var offers = game.Rig.Get<OfferService>();
        var gui = InspectorDriver.Show(game.Rig.Host, offers.Inspect);
        Assert.True(gui.Shows("Any Offers: True"));

        gui.Click("Spread");
        Assert.True(gui.Shows("SpreadOffer x2") && gui.Shows("SpreadOffer x1"));
        gui.Fill("Charges", "0");
        gui.Click("Inspect element");
        // The first offer's field is still on the page, so nth: 1 reaches the second one. Both
        // must be at 0 before the type runs out.
        gui.Fill("Charges", "0", nth: 1);
        game.Rig.Host.Step();
        Assert.False(offers.IsOfferAvailable(OfferType.spread));

        gui.Leave();
        gui.Leave();
        // Only the spread offers were emptied, so other types still count as available. The error
        // expected below comes from the page asking for a spread offer while it draws.
        Assert.True(gui.Shows("Any Offers: True"));
        game.Rig.ExpectError("No more offers for type spread today");
    }
}
