/*
 * Checks what the video offers show, pay and report, on the main menu and in the booster shop.
 * Each test starts a newcomer with its own offer table, so rewards and charges are known in
 * advance. A tap starts a video that the test watches or skips, or pays at once when the rig is
 * set up without ads; captions, balances and sent events are then compared. Runs of 46 seconds
 * carry the spread offer over to its next rotation.
 */
using System.Globalization;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>The video offers' buttons.</summary>
public sealed class OfferViewTests
{
    /// <summary>
    /// With BalancePercent and Spread at 0 the reward comes down to its minimum, 100 coins or 3
    /// gems, and a DailyAmount of 1 lets each offer be taken once. That is what allows the tests to
    /// name exact sums and to use an offer up with one tap.
    /// </summary>
    private const string TwoOffersOnceEach = """
        [{"ID": "money", "OfferType": "SpreadOffer", "Weight": 1, "DailyAmount": 1, "RewardType": "MoneyRewardSpreaded",
          "OfferReward": {"BalancePercent": 0, "Spread": 0, "Minimum": 100}},
         {"ID": "gems", "OfferType": "SpreadOffer", "Weight": 1, "DailyAmount": 1, "RewardType": "ZaduzudsRewardSpreaded",
          "OfferReward": {"BalancePercent": 0, "Spread": 0, "Minimum": 3}},
         {"ID": "double", "OfferType": "MultOffer", "Weight": 1, "DailyAmount": 1, "RewardType": "MoneyBoosterReward",
          "OfferReward": {"Mult": 2, "Minutes": 30}}]
        """;

    /// <summary>
    /// Both balances start at 0, so whatever Balances returns later is what the offers have paid.
    /// </summary>
    private static readonly RigOptions Jobless = Profiles.Newcomer.WithMoney(0, gems: 0).WithTable("offer", TwoOffersOnceEach);

    [Fact]
    public void Only_a_watched_video_pays_and_the_button_goes_with_the_last_charge()
    {
        using var game = GameRig.Start(Jobless);

        game.Click("SpreadOffer");
        game.SkipAd();
        // A skipped video must not pay, nor may it use up the charge: the loop below still
        // collects both rewards, 100 coins and 3 gems, from the same two charges.
        Assert.Equal((0, 0), Balances(game));

        for (var i = 0; i < 2; i++)
        {
            game.Run(2);
            game.Click("SpreadOffer");
            game.WatchAd();
        }

        Assert.Equal((100, 3), Balances(game));
        Assert.Null(ShownButton("SpreadOffer"));
    }

    [Fact]
    public void The_offer_rotates_and_without_ads_is_paid_at_once_and_reported_as_itself()
    {
        using var game = GameRig.Start(Jobless.WithNoAds());
        var first = ShownButton("SpreadOffer")!.Labels().Single();

        game.Run(46, step: 0.5);
        var second = ShownButton("SpreadOffer")!.Labels().Single();
        game.Click("SpreadOffer");

        Assert.NotEqual(first, second);
        // Which offer comes first is left open, so the caption decides what to expect: 100 means
        // coins and no gems, and otherwise the 3 gems are due.
        Assert.Equal(second == "100" ? (100, 0) : (0, 3), Balances(game));
        Assert.Equal([second == "100" ? "RVOfferMoney" : "RVOfferZaduzuds"], game.Sent("NoAdsBought", "ContentType"));
    }

    [Fact]
    public void The_offer_rotates_on_while_its_video_loads_and_the_video_pays_the_one_tapped()
    {
        // The failure is set before the game starts, so that no video is ready when the button is
        // tapped and the waiting view has to open.
        using var game = GameRig.Start(Jobless with { BeforeStart = rig => rig.StandIns.Ads.FailsToLoad = true });
        var tapped = ShownButton("SpreadOffer")!.Labels().Single();

        game.Click("SpreadOffer");
        Assert.True(game.IsOpen(ViewType.AdLoadingWaitView));
        game.Run(46, step: 0.5);
        // The button has moved on to the other offer by now. That makes the payment below telling:
        // if 100 was tapped and 3 is on show, the player must still get the 100 coins.
        Assert.NotEqual(tapped, ShownButton("SpreadOffer")!.Labels().Single());

        game.StandIns.Ads.FailsToLoad = false;
        game.WatchAd();
        Assert.Equal(tapped == "100" ? (100, 0) : (0, 3), Balances(game));
    }

    [Fact]
    public void A_video_pays_the_gems_that_its_button_showed_when_it_was_tapped()
    {
        // Of 100 gems a share between 1 and 19, and never under 6: one number, drawn anew at every lookup.
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(0, gems: 100).WithTable("offer", """
            [{"ID": "gems", "OfferType": "SpreadOffer", "Weight": 1, "DailyAmount": 20, "RewardType": "ZaduzudsRewardSpreaded",
              "OfferReward": {"BalancePercent": 10, "Spread": 90, "Minimum": 6}}]
            """));
        var gems = game.Get<IMoneyService>().PremiumMoney.Current;
        var videos = new List<(string Shown, string DrawnMeanwhile, double Given)>();

        for (var video = 0; video < 6; video++)
        {
            game.Run(2);
            var shown = ShownButton("SpreadOffer")!.Labels().Single();
            // Read anew for every video, because the gems paid so far stay in the balance.
            var before = gems.Value;
            game.Click("SpreadOffer");

            // Another lookup while the video plays, as the debug page of the offers makes in every frame.
            game.RunUntil(() => game.StandIns.Ads.IsShowing);
            // Draws a fresh reward while the video is on, which must not disturb the one that the
            // tapped button promised.
            var drawn = game.Get<IOfferService>().GetOffer(OfferType.spread)!.Reward!.Info!.Name;
            game.WatchAd();
            videos.Add((shown, drawn, gems.Value - before));
        }

        // Guards the check below. If every lookup had happened to draw the number shown, equal
        // sums would not prove that the promised reward was kept.
        Assert.Contains(videos, video => video.DrawnMeanwhile != video.Shown);
        Assert.All(videos, video => Assert.Equal(video.Shown, video.Given.ToString(CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_used_up_multiplier_keeps_its_offer_in_sight_but_takes_no_tap()
    {
        using var game = GameRig.Start(Jobless.WithNoAds());
        var view = game.Find<MultOfferView>();
        var offer = view.Labels()[0];

        game.Click("MultOffer");
        game.Run(1.1);
        Assert.False(view.Interactable);
        Assert.Equal(offer, view.Labels()[0]);
        game.Click("MultOffer");
        // One event for two taps shows that the second tap neither paid nor reported anything.
        Assert.Equal(["RVOfferOvertime"], game.Sent("NoAdsBought", "ContentType"));
    }

    [Fact]
    public void A_multiplier_that_was_used_up_when_the_menu_opened_works_once_its_charges_are_back()
    {
        using var game = GameRig.Start(Jobless.WithNoAds());
        game.Click("MultOffer");
        // The menu is built again while the charge is already spent, so the view starts out used
        // up instead of changing while in sight.
        game.ReopenMainMenu();
        var view = game.Find<MultOfferView>();
        Assert.False(view.Interactable);
        Assert.DoesNotContain("Used up", view.Labels());
        Assert.Equal(0.8f, CanvasGroup.AlphaOf(view.Node));
        // The booster lasts 30 minutes and has just begun, hence 29m. The second one adds its 30
        // minutes to what is left, hence 59m at the end.
        Assert.StartsWith("29m", view.Labels()[1]);

        game.Get<IOfferService>().Reset(OfferType.all);
        game.Run(1.1);
        game.Click("MultOffer");
        game.Run(1.1);

        Assert.StartsWith("59m", view.Labels()[1]);
    }

    [Fact]
    public void A_stat_offer_promises_what_it_gives_and_hides_above_94_percent()
    {
        using var game = GameRig.Start(Jobless.WithNoAds());
        var health = game.Get<IPlayerService>().HealthStat;
        health.Value = 95;
        game.Show(ViewType.BoosterShopWindowView, new ViewData { UserData = new BoosterShopWindowViewData(BoosterType.Health) });
        Assert.Null(ShownButton("HealthBoost"));

        // Promise and result have to agree: 10 + 39 = 49, 40 + 34 = 74 and 94 + 5 = 99. The row
        // with 94 is also the border, as 95 hid the button above; lowering the value brings it
        // back in the open window.
        foreach (var (from, promise, to) in ((int, string, int)[])[(10, "+39%", 49), (40, "+34%", 74), (94, "+5%", 99)])
        {
            health.Value = from;
            Assert.Equal([promise], ShownButton("HealthBoost")!.Labels());

            game.Click("HealthBoost");
            Assert.Equal(to, health.Value, 0.001);
        }
    }

    [Fact]
    public void A_stat_offer_names_its_placement_from_the_second_video_on()
    {
        using var game = GameRig.Start(Jobless);
        // A low start leaves room for two boosts, since a stat offer hides once its stat is above
        // 94.
        game.Get<IPlayerService>().HappinessStat.Value = 10;
        game.Show(ViewType.BoosterShopWindowView, new ViewData { UserData = new BoosterShopWindowViewData(BoosterType.Happiness) });

        for (var i = 0; i < 2; i++)
        {
            game.Run(2);
            game.Click("HappinessBoost");
            game.WatchAd();
        }

        Assert.Equal(["offer with unknown content: NULL", "BoostHappinessIngame"], game.Sent("AdViewed", "ContentType"));
    }

    [Fact]
    public void A_caption_that_changes_moves_nothing_on_the_main_menu()
    {
        // A sixth of a million makes a range that takes two lines; the gems are one short line.
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1_000_000, gems: 0).WithTable("offer", """
            [{"ID": "money", "OfferType": "SpreadOffer", "Weight": 1, "DailyAmount": 9, "RewardType": "MoneyRewardSpreaded",
              "OfferReward": {"BalancePercent": 20, "Spread": 20, "Minimum": 100}},
             {"ID": "gems", "OfferType": "SpreadOffer", "Weight": 1, "DailyAmount": 9, "RewardType": "ZaduzudsRewardSpreaded",
              "OfferReward": {"BalancePercent": 0, "Spread": 0, "Minimum": 3}},
             {"ID": "double", "OfferType": "MultOffer", "Weight": 1, "DailyAmount": 9, "RewardType": "MoneyBoosterReward",
              "OfferReward": {"Mult": 2, "Minutes": 30}}]
            """));
        // Lets the menu come to rest before its layout is taken as the measure for all later
        // comparisons.
        game.Run(1);
        var layout = ButtonPlaces();
        var captions = new HashSet<string>();

        // Four rounds with a rotation after each let both captions come up, and the set keeps each
        // text once.
        for (var rotation = 0; rotation < 4; rotation++)
        {
            // Turns non-breaking spaces into plain ones so that the expected text can be written
            // normally.
            captions.Add(ShownButton("SpreadOffer")!.Labels().Single().Replace('\u00A0', ' '));
            Assert.Equal(layout, ButtonPlaces());
            game.Run(46, step: 0.5);
        }

        game.Click("MultOffer");
        game.WatchAd();
        game.Run(1);

        // 20 percent of 1,000,000 is 200,000, and a spread of 20 percent to either side gives 160
        // K to 240 K. Seeing both captions proves that the layout was compared under the long and
        // the short one.
        Assert.Equal(["160 K-240 K", "3"], captions.Order());
        Assert.Contains(game.Find<MultOfferView>().Labels(), label => label.StartsWith("29m", StringComparison.Ordinal));
        Assert.Equal(layout, ButtonPlaces());
    }

    /// <summary>
    /// Pairs each active button's path with its rectangle, so a button that moves, changes size,
    /// appears or vanishes makes two readings differ.
    /// </summary>
    private static List<(string, Rect)> ButtonPlaces() =>
        [.. Scenes.FindAll<Button>().Where(button => button.Node.ActiveInHierarchy).Select(button => (button.Node.Path, button.Node.WorldRect))];

    private static (double Coins, double Gems) Balances(GameRig game) =>
        (game.Get<IMoneyService>().Money.Current.Value, game.Get<IMoneyService>().PremiumMoney.Current.Value);
}
