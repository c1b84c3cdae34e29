/*
 * Checks the window of a timed offer: the rewards it lists, its countdown, its price and when it
 * closes. Each test calls Announce, which starts the offer and opens the window on it. A different
 * reward table or store catalogue goes into the rig's options, because it must be in place before
 * the game starts.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>The window of a timed store offer.</summary>
public sealed class PremiumOfferTests
{
    private const string Starter = "iap.offer.7";
    /// <summary>
    /// The rewards are constants because attribute arguments have to be, and a string interpolated
    /// from constant strings is still one.
    /// </summary>
    private const string Money = """{"Type": "MoneyReward", "Value": 70000}""";
    private const string Gems = """{"Type": "ZaduzudsReward", "Value": 500}""";
    private const string Cat = """{"Type": "PremiumBoosterReward", "Value": "premium.cat"}""";

    [Fact]
    public void The_window_shows_its_own_offer_with_the_gems_last_and_counts_down()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var offer = Announce(game);

        var texts = game.Texts();
        // The three texts after the title Money are its empty description and the two captions of
        // the gems, which shows that the gems come last.
        Assert.Equal(["", "40 Gems", "40"], texts.SkipWhile(text => text != "Money").Skip(1).Take(3));
        var lines = Scenes.FindAll<PremiumOfferListElement>();
        Assert.Equal(["Indifferent Cat", "Money"], lines.Select(line => line.Title.Text));

        // Money has no description of its own, and the line shows nothing else about it.
        Assert.Equal(["Happiness falls 30% slower. The cat's is unaffected.", ""], lines.Select(line => line.Description.Text));
        Assert.All(lines, line => Assert.Equal([line.Title.Text, line.Description.Text], line.Node.Labels()));
        Assert.All(lines, line => Assert.Empty(line.Node.GetAllInChildren<Image>()));
        Assert.Contains("Foot in the Door", texts);
        Assert.DoesNotContain("Friends Upstairs", texts);

        // A day less 70 seconds is 23:58:50, shown as 23h 58m with the seconds left off. State and
        // window must agree on it.
        game.Run(70, step: 0.5);
        Assert.Equal("23h 58m", offer.GetInfo().Value);
        Assert.Contains("23h 58m", game.Texts());
    }

    [Theory]
    [InlineData($"[{Money}, {Gems}, {Cat}]", true)]
    [InlineData($"[{Money}, {Cat}]", false)]
    public void Gems_listed_anywhere_or_not_at_all_leave_the_other_rewards_as_the_lines(string rewards, bool hasGems)
    {
        using var game = GameRig.Start(Profiles.PastTutorial.WithTable("active_in_shop", StarterGranting(rewards)));

        Announce(game);

        Assert.Equal(["Money", "Indifferent Cat"], Scenes.FindAll<PremiumOfferListElement>().Select(line => line.Title.Text));
        // The gem block is there even when the offer has no gems, merely inactive, so it is
        // searched for with inactive nodes included.
        var gems = Scenes.FindAll<PremiumOfferCrystalsReward>(includeInactive: true).Single().Node;
        Assert.Equal(hasGems, gems.ActiveSelf);
        // The first row lists the gems in the middle, yet their block has to be the last child of
        // its parent.
        Assert.Same(gems, gems.Parent!.Children[^1]);
        if (hasGems)
            Assert.Equal(["500 Gems", "500"], gems.Labels());
    }

    [Theory]
    [InlineData("RUB", "₽2.5")]
    [InlineData("元", "元 2.5")]
    public void A_currency_whose_sign_the_font_lacks_is_named_by_its_code(string currency, string shown)
    {
        using var game = GameRig.Start(Profiles.PastTutorial with
        {
            BeforeStart = rig => rig.StandIns.Store.Catalogue["loftwick.offer_starter"] = new("Starter", 2.5m, currency),
        });

        Announce(game);

        Assert.Equal([shown], ShownButton("BuyOffer")!.Labels());
    }

    [Fact]
    public void An_offer_the_store_cannot_price_says_the_store_is_closed_and_a_tap_on_it_changes_nothing()
    {
        using var game = GameRig.Start(Profiles.PastTutorial with
        {
            BeforeStart = rig => rig.StandIns.Store.Catalogue.Remove("loftwick.offer_starter"),
        });
        Announce(game);

        var gems = game.Get<IMoneyService>().PremiumMoney.Current.Value;
        var buy = ShownButton("BuyOffer")!;
        Assert.Equal(["Store closed"], buy.Labels());
        // The button still takes taps, so the click below really reaches it and the unchanged gems
        // mean something.
        Assert.True(buy.Interactable);
        game.Click("BuyOffer");
        game.Run(1);

        Assert.True(game.IsOpen(ViewType.PremiumOfferWindowView));
        Assert.Equal(gems, game.Get<IMoneyService>().PremiumMoney.Current.Value);
        game.ExpectError("No info for " + Starter);
    }

    [Fact]
    public void Closing_leaves_the_player_in_the_window_underneath()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        // Career replaces the menu, so it is the one window that may remain once the offer is
        // closed.
        game.Click("Career");
        Announce(game);

        game.Click("Close");
        game.Run(1);

        Assert.Equal([ViewType.CareerWindowView], game.OpenTypes());
    }

    [Fact]
    public void The_window_stays_until_the_offer_has_been_paid()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        Announce(game);

        // The first purchase is cancelled, and tapping the same button again shows that the window
        // has stayed open. Only the confirmed purchase closes it.
        game.Click("BuyOffer");
        game.CancelPurchase();
        game.Run(1);
        game.Click("BuyOffer");
        game.ConfirmPurchase();
        game.Run(1);

        // The offer grants 40 gems, so 45 is the player's 5 plus a single payment; the cancelled
        // attempt added nothing.
        Assert.Equal(45, game.Get<IMoneyService>().PremiumMoney.Current.Value);
        Assert.Equal([ViewType.MainMenuWindowView], game.OpenTypes());
    }

    /// <summary>
    /// Takes the shipped table and swaps the rewards of the Starter row, leaving the other rows and
    /// columns as they are. Single throws if that row is missing or doubled.
    /// </summary>
    private static string StarterGranting(string rewards)
    {
        var table = JArray.Parse(File.ReadAllText(Path.Combine(GameContent.ShippedRoot, "data", "active_in_shop.json")));
        table.Single(row => (string?)row["ID"] == Starter)["Rewards"] = JArray.Parse(rewards);
        return table.ToString();
    }

    /// <summary>
    /// The offer must be started first, since the window receives the resulting state as its data.
    /// The same state is returned so that a test can compare it with what is shown.
    /// </summary>
    private static TimedProductState Announce(GameRig game)
    {
        var offer = game.StartTimedOffer(Starter);
        game.Show(ViewType.PremiumOfferWindowView, new PremiumOfferView.Data { Product = offer });
        return offer;
    }
}
