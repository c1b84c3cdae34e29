using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Game.Services;
using Loftwick.StandIns;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;
using R3;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Services;

/// <summary>Payments through the stand-in store, with failures and crashes.</summary>
public sealed class PurchaseTests
{
    /// <summary>
    /// Its row stands in the active_in_shop table and not in the iap table that Start replaces, so
    /// it is on offer in these tests too.
    /// </summary>
    private const string NoAds = "iap.offer.6";

    /// <summary>
    /// Statuses passed to the callback given by Buy, in order of arrival. The test framework
    /// creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<PURCHASE_STATUS> _heard = [];

    [Fact]
    public void Buy_grants_once_records_both_ids_and_tells_every_sink()
    {
        using var game = Start();
        var store = game.Get<IIAPService>();
        List<string> published = [];
        store.OnIAPBought.Subscribe(published.Add);
        // Starts at -1 so that a callback that never ran cannot be mistaken for one that saw 0
        // gems.
        var gemsAtSuccess = -1d;
        Assert.Equal("$0.99", store.GetIapProductInfo("iap.1", IAPType.premiumBooster)!.PriceString);

        store.BuyIAPProduct("iap.1", _ => gemsAtSuccess = Gems(game), IAPType.premiumBooster);
        game.Settle();
        Assert.True(game.IsOpen(ViewType.IapWaitWindowView));
        game.ConfirmPurchase();
        game.Run(3);

        // The callback saw 0 gems and the balance is 100 afterwards: the buyer is told before the
        // reward is paid out.
        Assert.Equal((0, 100), (gemsAtSuccess, Gems(game)));
        Assert.Equal(["p1"], published);
        // The purchase is recorded under the table's id and the store's id alike, while
        // subscribers are given the store's.
        Assert.True(store.IsBought("iap.1") && store.IsBought("p1"));
        Assert.False(game.IsOpen(ViewType.IapWaitWindowView));

        var attributed = game.StandIns.Attribution.Events.Read().FindAll(sent => sent.Token is "giit46" or "jsylpq");
        Assert.Equal(["giit46", "jsylpq"], attributed.Select(sent => sent.Token));
        Assert.Equal((0.99f, "USD", "p1"), (attributed[1].Revenue, attributed[1].Currency, attributed[1].PartnerParameters["productId"]));
        Assert.Equal(0.99, game.StandIns.ProductAnalytics.Events.Read().Single(sent => sent.Name == "purchase").Parameters["price"]);
        Assert.Single(game.StandIns.Social.Events.Read(), sent => sent.Amount == 0.99f);
        // Skips to the first-purchase event and takes the one after it, so the order of the two is
        // checked as well.
        var collected = game.StandIns.Collector.Events.Read().SkipWhile(sent => sent.Name != "first_product_purchased").ElementAt(1);
        Assert.Equal("InAppPurchaseCompleted", collected.Name);
        // The names are compared in order, so a reordered payload fails. The raw text is checked
        // next because parsing would hide how the price is written.
        Assert.Equal(["id", "price", "currency", "appVer", "transactionId"], JObject.Parse(collected.Parameters).Properties().Select(p => p.Name));
        Assert.Contains("\"price\":0.99,", collected.Parameters);
    }

    [Fact]
    public void A_pack_bought_twice_is_granted_twice_and_stays_granted()
    {
        using var game = Start();

        for (var i = 0; i < 2; i++)
        {
            Buy(game, "iap.1");
            game.ConfirmPurchase();
            game.Run(1);
        }

        // Everything below is read after a restart, so the 200 gems come from the save and the
        // store has not delivered again.
        game.Restart();

        Assert.Equal([PURCHASE_STATUS.SUCCESS, PURCHASE_STATUS.SUCCESS], _heard);
        Assert.Equal(200, Gems(game));
        Assert.Empty(game.StandIns.Store.Payments.Read());
    }

    /// <summary>
    /// The receipt is expected in one case of three: the player agrees and the store takes the
    /// money. A declined payment and a cancelled one show none and grant nothing.
    /// </summary>
    [Theory]
    [InlineData("Buy", false, true)]
    [InlineData("Buy", true, false)]
    [InlineData("Cancel", false, false)]
    public void The_store_confirms_on_its_sheet_only_a_payment_that_it_took(string answer, bool declines, bool confirms)
    {
        const string Receipt = "Bought. Nothing was charged.";
        using var game = Start(store => store.DeclinesPayments = declines);
        Buy(game, "iap.1");
        game.RunUntil(() => game.StandIns.Store.IsAskingToPay);
        game.Run(0.3);

        game.Click(answer);
        game.Run(0.3);

        Assert.Equal(confirms, game.Texts().Contains(Receipt));
        Assert.Equal(confirms ? 100 : 0, Gems(game));
        // The sheet has to close by itself in this time, whatever the outcome was.
        game.Run(2);
        Assert.False(game.StandIns.Store.IsSheetOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_or_declined_payment_changes_nothing(bool isDeclined)
    {
        // Declining happens in the store after the player has agreed, so that case still confirms
        // on the sheet; the other case cancels there. Both must end the same way.
        using var game = Start(store => store.DeclinesPayments = isDeclined);

        Buy(game, "iap.1");
        if (isDeclined)
            game.ConfirmPurchase();
        else
            game.CancelPurchase();

        Assert.Equal([PURCHASE_STATUS.FAILED], _heard);
        Assert.Equal(0, Gems(game));
        Assert.False(game.Get<IIAPService>().IsBought("iap.1"));
        Assert.False(game.IsOpen(ViewType.IapWaitWindowView));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_on_either_side_of_the_delivery_leaves_the_gems_granted_once(bool beforeDelivery)
    {
        using var game = Start();
        game.Restart();
        Buy(game, "iap.1");
        game.Run(1);
        // With 60 seconds the crash comes while the payment is still on its way; with none the
        // gems are granted before it, though perhaps not saved.
        game.StandIns.Store.Delay = TimeSpan.FromSeconds(beforeDelivery ? 60 : 0);
        game.Click("Buy");
        game.Run(1);
        Assert.Equal(beforeDelivery ? 0 : 100, Gems(game));

        // Relaunch stands for a crash, unlike Restart, which closes the game in the ordinary way
        // first.
        game.Relaunch();
        game.FinishLoading();
        Assert.Equal(100, Gems(game));

        // A payment delivered during loading is not in the save yet, so this second crash must not lose it either.
        game.Relaunch();
        game.FinishLoading();
        Assert.Equal(100, Gems(game));

        // An orderly restart saves the grant, after which the store may forget the payment and its
        // journal is empty.
        game.Restart();
        Assert.Equal(100, Gems(game));
        Assert.Empty(game.StandIns.Store.Payments.Read());
    }

    [Fact]
    public void A_payment_that_stands_twice_in_the_store_journal_is_granted_once()
    {
        // The same transaction id stands on two lines, so it has to count as one payment worth 100
        // gems.
        const string payment = """{"StoreId":"p1","TransactionId":"t-1"}""";
        var isWritten = false;
        using var game = Start(store =>
        {
            // The preparation runs again at each start, so the flag keeps the restart below from
            // planting the lines anew. The third line names StoreId twice and must grant nothing:
            // neither the 7 gems of p2 nor a second 100 for p1.
            if (!isWritten)
                SafeFile.Write(store.Payments.Path, $"\n{payment}\n{payment}\n" + """{"StoreId":"p2","TransactionId":"t-2","StoreId":"p1"}""");

            isWritten = true;
        });

        game.Run(1);
        game.Restart();

        Assert.Equal(100, Gems(game));
        Assert.False(game.Get<IIAPService>().IsBought("iap.2"));
        Assert.Empty(game.StandIns.Store.Payments.Read());
    }

    [Fact]
    public void Payments_that_the_store_could_not_write_off_are_not_granted_again()
    {
        const int payments = 50;
        var isWritten = false;
        // As the callback runs at every start, the pending payments are written at the first one
        // only.
        using var game = Start(store =>
        {
            if (!isWritten)
                WritePending(store, payments);

            isWritten = true;
        });
        game.Run(1);
        // Fifty payments of 100 gems give 5000, and that figure must not change in the rest of the
        // test.
        Assert.Equal(100 * payments, Gems(game));

        // The save holds the grants when the store is told, but the store's journal keeps every payment, as after a kill.
        // It tries to write them off all at once: a write for each would make quitting slow in the square of their number.
        var journal = game.StandIns.Store.Payments.Path;
        var writes = 0;
        // Fails each write of the journal and counts it on the way. For other paths the condition
        // stops at the comparison, so they are written normally and not counted.
        SafeFile.FailsWriting = path => path == journal && ++writes > 0;
        game.Restart();
        game.Run(1);
        // One attempt in all, and the balance is the same although the journal offers the old
        // payments again: the save knows them by now.
        Assert.Equal((1, 100 * payments), (writes, Gems(game)));

        // With writing restored, the leftover payments are finally cleared and still not granted a
        // second time.
        SafeFile.FailsWriting = null;
        game.Restart();
        Assert.Equal(100 * payments, Gems(game));
        Assert.Empty(game.StandIns.Store.Payments.Read());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Payments_delivered_together_cost_one_write_of_the_save_and_of_each_analytics_file(int storeDelay)
    {
        const int payments = 100;
        Dictionary<string, int> writes = [];
        var isWritten = false;
        using var game = Start(store =>
        {
            // At once, the store finds them while the game loads; later, it delivers them all after start-up in one frame.
            store.Delay = TimeSpan.FromSeconds(storeDelay);
            if (!isWritten)
                WritePending(store, payments);

            isWritten = true;
            // Used here as a counter and not to cause failures: it returns false, so the writes go
            // through.
            SafeFile.FailsWriting = path =>
            {
                writes[Path.GetFileName(path)] = writes.GetValueOrDefault(Path.GetFileName(path)) + 1;
                return false;
            };
        });
        // Loading may save too, so the writes up to this point are subtracted below.
        var savesBefore = writes.GetValueOrDefault("Player Progress.txt");

        game.Run(storeDelay + 1);

        Assert.Equal(100 * payments, Gems(game));
        // Delivered after start-up, the hundred payments share one save. Found during loading,
        // they cause no further save in the second that is run.
        Assert.Equal(storeDelay > 0 ? 1 : 0, writes.GetValueOrDefault("Player Progress.txt") - savesBefore);

        // The rest of loading logs events over a few frames too.
        Assert.All(new[] { "attribution.jsonl", "social.jsonl", "product_analytics.jsonl" }, name => Assert.InRange(writes[name], 1, 5));
        game.Restart();
        Assert.Equal(100 * payments, Gems(game));
        Assert.Empty(game.StandIns.Store.Payments.Read());
    }

    [Fact]
    public void The_store_keeps_a_payment_for_as_long_as_saving_fails()
    {
        using var game = Start();
        // Only the save fails; the store's own journal can still be written. The payment must stay
        // there because the game could not record it.
        SafeFile.FailsWriting = path => path == game.SavePath;
        Buy(game, "iap.1");
        game.ConfirmPurchase();
        game.Close();
        game.ExpectError("No space left");

        SafeFile.FailsWriting = null;
        // The grant was lost with the failed save, so the 100 gems can only come from the store
        // delivering the payment again.
        game.Restart();

        Assert.Equal(100, Gems(game));
    }

    [Fact]
    public void Overlapping_purchases_get_their_own_product_even_if_a_buyer_throws()
    {
        using var game = Start();
        // The first buyer's callback throws, which must harm neither its own reward nor the
        // purchase waiting behind it.
        game.Get<IIAPService>().BuyIAPProduct("iap.1", _ => throw new InvalidOperationException("buyer's bug"), IAPType.premiumBooster);
        Buy(game, "iap.2");

        game.ConfirmPurchase();
        Assert.Equal(100, Gems(game));
        // The list belongs to the second purchase, so it is still empty although the first has
        // succeeded. The wait window stays open for the same reason.
        Assert.Empty(_heard);
        Assert.True(game.IsOpen(ViewType.IapWaitWindowView));
        game.CancelPurchase();

        Assert.Equal([PURCHASE_STATUS.FAILED], _heard);
        // Still the 100 gems of iap.1; had the cancelled iap.2 been granted, there would be 107.
        Assert.Equal(100, Gems(game));
        Assert.False(game.IsOpen(ViewType.IapWaitWindowView));
        game.ExpectError("buyer's bug");
    }

    [Fact]
    public void A_wait_window_that_opens_after_the_outcome_goes_again()
    {
        using var game = Start();
        BlankWindow.Replace(ViewType.SettingWindowView);
        // The delayed window holds the queue for five seconds, so the wait window requested next
        // cannot open until the purchase is over.
        game.Views.Show(ViewType.SettingWindowView, new ViewData { Delay = 5 });
        Buy(game, "iap.1");
        game.Run(1);
        // The button is looked up under the sheet's own root, so nothing else named "Buy" can be
        // hit by mistake.
        game.Host.Click(Scenes.AllNodes().Single(node => node.Name == "Buy" && node.Root.Name == "PurchaseSheet"));
        game.Run(1);
        Assert.Equal([PURCHASE_STATUS.SUCCESS], _heard);

        // Past the delay the wait window's turn has come, but the outcome is already known, so it
        // must not stay.
        game.Run(5);

        Assert.Equal(ViewType.SettingWindowView, game.Views.CurrentOpenViewCell.CurrentValue);
        Assert.False(game.Views.Exists(ViewType.IapWaitWindowView));
    }

    [Fact]
    public void A_purchase_before_the_store_is_ready_is_refused_in_silence_and_its_callback_wins_later()
    {
        // The delay keeps the store unready after loading, so the first attempt opens neither a
        // sheet nor a wait window.
        using var game = Start(store => store.Delay = TimeSpan.FromSeconds(12));
        Buy(game, "iap.1");
        game.Run(1);
        Assert.False(game.Views.Exists(ViewType.IapWaitWindowView) || game.StandIns.Store.IsSheetOpen);

        game.Run(5);
        // The callback of the refused attempt is still held for this product. It is the one that
        // hears of the success, and the later callback is not called.
        game.Get<IIAPService>().BuyIAPProduct("iap.1", _ => Assert.Fail("The second callback was called"), IAPType.premiumBooster);
        game.ConfirmPurchase();

        Assert.Equal([PURCHASE_STATUS.SUCCESS], _heard);
    }

    [Fact]
    public void A_store_that_fails_to_start_leaves_the_no_ads_window_usable()
    {
        using var game = Start(store => store.FailsToStart = true);

        game.Show(ViewType.NoAdsOfferWindowView);
        Assert.Contains("Store closed", game.Texts());
        // Buying without a price must neither close the window nor block it, as the next click
        // still has to close it.
        game.Click("BuyNoAds");
        game.Run(1);
        Assert.True(game.IsOpen(ViewType.NoAdsOfferWindowView));
        BlankWindow.Replace(ViewType.MainMenuWindowView);
        game.Click("Close");

        Assert.False(game.IsOpen(ViewType.NoAdsOfferWindowView));
        // Both errors are expected: one from the store's start and one from asking for a price it
        // does not have.
        game.ExpectError("failed to initialize");
        game.ExpectError("No info for " + NoAds);
    }

    [Fact]
    public void A_no_ads_window_without_its_offer_row_reports_the_row()
    {
        // Starts the rig directly, as this test empties the offer table and needs no catalogue or
        // iap rows.
        using var game = GameRig.Start(new RigOptions().WithTable("active_in_shop", "[]"));

        game.Show(ViewType.NoAdsOfferWindowView);

        game.ExpectError($"Element with id {NoAds} no exist");
    }

    [Fact]
    public void Without_a_price_the_no_ads_footer_keeps_its_button_and_its_text()
    {
        using var game = Start(store => store.FailsToStart = true);

        game.Show(ViewType.AdLoadingWaitView);

        var footer = game.Find<NoAdsOfferFooterView>();
        Assert.True(footer.NoAdsButton.Node.ActiveInHierarchy);
        // The ellipsis takes the place of the price, and the button stays active.
        Assert.Equal(["…"], footer.NoAdsButton.Labels());
        game.ExpectError("failed to initialize");
        game.ExpectError("No info for " + NoAds);
    }

    [Fact]
    public void Buying_no_ads_from_the_welcome_back_turns_its_footer_into_a_check_mark_and_hides_its_ad_icons()
    {
        using var game = Start(isDebug: true);
        game.Show(ViewType.WelcomeBack);
        var footer = game.Find<NoAdsOfferFooterView>();
        // The nodes are collected before the purchase, so the same icons are checked afterwards
        // even when they are hidden.
        var adIcons = Scenes.FindAll<StatView>().Select(line => line.ButtonIcon.Node).ToList();
        Assert.Equal(["₽100"], footer.NoAdsButton.Labels());
        Assert.All(adIcons, icon => Assert.True(icon.ActiveSelf));

        game.Click("NoAds");
        game.Click("BuyNoAds");
        // The debug store takes two seconds to deliver; the third lets the windows close.
        game.Run(3);

        Assert.Equal(ViewType.WelcomeBack, game.Views.CurrentOpenViewCell.CurrentValue);
        Assert.False(footer.NoAdsButton.Node.ActiveSelf);
        Assert.True(footer.Node.Children.Single().Children.Single(node => node.Name == "Owned").ActiveSelf);
        Assert.DoesNotContain(adIcons, icon => icon.ActiveSelf);
    }

    [Fact]
    public void An_odd_product_costs_only_its_own_price_and_an_unknown_delivery_grants_nothing()
    {
        using var game = Start(store =>
        {
            // One product is missing from the catalogue and another has a currency code without a
            // known symbol. The first has no price, the second shows its code before the number,
            // and the third is unaffected.
            store.Catalogue.Remove("p1");
            store.Catalogue["p2"] = new StoreListing("Odd", 2.5m, "QQQ");
        });
        var service = game.Get<IAPService>();

        Assert.Null(service.GetIapProductInfo("iap.1", IAPType.premiumBooster));
        Assert.Equal("QQQ2.5", service.GetIapProductInfo("iap.2", IAPType.premiumBooster)!.PriceString);
        Assert.Equal("$4.99", service.GetIapProductInfo(NoAds, IAPType.offer)!.PriceString);
        Buy(game, "iap.1");
        // Feeds a delivery straight into the service under an id that the tables do not have. It
        // must be reported and grant nothing.
        service.ProcessPurchase(game.StandIns.Store.FindProduct("p2")! with { Definition = new("withdrawn", default) });
        game.Run(1);

        Assert.Equal(0, Gems(game));
        Assert.False(game.Views.Exists(ViewType.IapWaitWindowView));
        game.ExpectError("No info for iap.1");
        game.ExpectError("unknown product withdrawn");
    }

    [Fact]
    public void Each_build_keeps_its_own_purchases_through_the_other_builds_launches()
    {
        // The two services save under keys of their own. Giving each a different product shows
        // which list is being read.
        var (release, debug) = ("IAPService/_boughtProduct", "EditorIapService/_boughtProduct");
        using var game = GameRig.Start(Profiles.PastTutorial.WithSaved(release, $"[\"{NoAds}\"]").WithSaved(debug, "[\"iap.1\"]"));
        // The profile's own entries are not quite as the game writes them, so the first save may keep a copy: that one is not counted.
        game.Restart();
        var (saved, copies) = (game.ReadSave(), game.SaveBackups());

        // Alternates the configurations twice, so each one starts again after the other has saved.
        foreach (var isDebug in new[] { true, false, true, false })
        {
            game.Options = game.Options with { IsDebug = isDebug };
            game.Restart();

            var store = game.Get<IIAPService>();
            Assert.Equal(isDebug ? typeof(EditorIapService) : typeof(IAPService), store.GetType());
            Assert.Equal((!isDebug, isDebug), (store.IsBought(NoAds), store.IsBought("iap.1")));
        }

        game.Close();
        // Compares the stored entries themselves, so a list rewritten by the other configuration
        // would show even if its products still read correctly.
        Assert.Equal((saved[release], saved[debug]), (game.ReadSave()[release], game.ReadSave()[debug]));
        Assert.Equal(copies, game.SaveBackups());
    }

    [Fact]
    public void The_debug_store_sells_everything_after_two_seconds_and_a_reset_keeps_only_no_ads()
    {
        using var game = Start(isDebug: true);
        var store = game.Get<IIAPService>();
        Assert.Equal("₽100", store.GetIapProductInfo(NoAds, IAPType.offer)!.PriceString);

        // The first purchase starts at 0 seconds and the second at 1. At 1.9 seconds the first is
        // still being processed, at 2.1 it has succeeded, and at 3.1 the second is through and the
        // wait window gone.
        Buy(game, "iap.1");
        game.Run(1);
        // The callback may be null; the purchase is still recorded, as the check after the reset
        // shows.
        store.BuyIAPProduct(NoAds, null, IAPType.offer);
        game.Run(0.9);
        Assert.Equal([PURCHASE_STATUS.PROCESSING], _heard);
        game.Run(0.2);
        Assert.Equal([PURCHASE_STATUS.PROCESSING, PURCHASE_STATUS.SUCCESS], _heard);
        Assert.Equal(100, Gems(game));
        game.Run(1);
        Assert.False(game.IsOpen(ViewType.IapWaitWindowView));

        game.Restart();
        // The service is fetched again because the restart replaced the running game, and with it
        // the earlier instance.
        store = game.Get<IIAPService>();
        Assert.True(store.IsBought("iap.1"));
        game.Await(game.Get<EditorIapService>().Reset());
        Assert.Equal((false, true), (store.IsBought("iap.1"), store.IsBought(NoAds)));
    }

    [Fact]
    public void The_debug_store_grants_and_records_nothing_for_a_product_missing_from_the_tables()
    {
        using var game = Start(isDebug: true);

        Buy(game, "iap.gone");
        game.Run(2.5);

        // The buyer hears of the start but of neither success nor failure. The wait window
        // nevertheless has to go.
        Assert.Equal([PURCHASE_STATUS.PROCESSING], _heard);
        Assert.False(game.Get<IIAPService>().IsBought("iap.gone"));
        Assert.False(game.IsOpen(ViewType.IapWaitWindowView));
        Assert.Equal(0, Gems(game));
        game.ExpectError("Element with id iap.gone no exist");
    }

    private static double Gems(GameRig game) => game.Get<IMoneyService>().PremiumMoney.Current.CurrentValue;

    /// <summary>
    /// Starts a game whose iap table and store catalogue agree on two products: iap.1 is p1 for 100
    /// gems and iap.2 is p2 for 7, so a balance tells which was granted. The preparation runs
    /// before each start, restarts included, and after the catalogue is filled, so a test can take
    /// products out again.
    /// </summary>
    private static GameRig Start(Action<LocalStore>? prepare = null, bool isDebug = false) => GameRig.Start(new RigOptions
    {
        IsDebug = isDebug,
        BeforeStart = rig =>
        {
            rig.StandIns.Store.Catalogue["p1"] = new StoreListing("Pack", 0.99m);
            rig.StandIns.Store.Catalogue["p2"] = new StoreListing("Other pack", 1.99m);
            prepare?.Invoke(rig.StandIns.Store);
        },
    }.WithTable("iap", """
        [
          { ID: "iap.1", Android_id: "p1", Rewards: [{ Type: "ZaduzudsReward", Value: 100 }] },
          { ID: "iap.2", Android_id: "p2", Rewards: [{ Type: "ZaduzudsReward", Value: 7 }] },
        ]
        """));

    /// <summary>
    /// Writes the store's journal as if payments had been left over. Each line has a transaction id
    /// of its own, from t-0 upwards, so they count as separate payments and not as repeats.
    /// </summary>
    private static void WritePending(LocalStore store, int count) => SafeFile.Write(
        store.Payments.Path,
        string.Concat(Enumerable.Range(0, count).Select(i => $"\n{{\"StoreId\":\"p1\",\"TransactionId\":\"t-{i}\"}}")));

    /// <summary>
    /// Adds every status to _heard, so a test with several purchases through this helper sees them
    /// in one sequence.
    /// </summary>
    private void Buy(GameRig game, string id) => game.Get<IIAPService>().BuyIAPProduct(id, _heard.Add, IAPType.premiumBooster);
}
