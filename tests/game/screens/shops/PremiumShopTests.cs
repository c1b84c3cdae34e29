using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;
using R3;

namespace Loftwick.Tests.Screens;

/// <summary>The premium shop's three tabs, by pointer.</summary>
public sealed class PremiumShopTests
{
    /// <summary>
    /// The usual reward of a pack or offer. The profile starts with 5 gems, so one purchase makes
    /// 15 and two make 25.
    /// </summary>
    private const string TenGems = """[{"Type": "ZaduzudsReward", "Value": 10}]""";

    [Fact]
    public void The_shop_opens_on_the_tab_that_it_was_last_closed_on()
    {
        using var game = OpenShop(Profiles.PastTutorial);
        Assert.Contains("Special offers", game.Texts());

        Switch(game, "Stuff");
        Assert.DoesNotContain("Special offers", game.Texts());
        Switch(game, "Back");
        Switch(game, "Premium");

        Assert.Contains("Stuff that works", game.Texts());
    }

    [Fact]
    public void Closing_before_the_first_tab_has_appeared_keeps_the_stored_tab()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Views.Show(ViewType.PremiumShopWindowView);
        // Stops at the moment when the window has its data but has not appeared yet; waiting
        // longer would miss the case.
        game.RunUntil(() => Scenes.Find<PremiumShopWindowView>()?.ViewData is not null);

        // Not by pointer: the window takes none until it has appeared, by when the capture has usually come.
        Scenes.FindAll<Button>().Single(button => button.Node.Name == "Back").OnClick.Invoke();

        game.Settle();
        // The early Back has no effect: the window stays open and the stored tab is still the one
        // for offers.
        Assert.True(game.IsOpen(ViewType.PremiumShopWindowView));
        Assert.Equal(PremiumShopWindowViewTab.Discount, game.Get<IPremiumShopService>().CurrentTab);
    }

    [Fact]
    public void A_double_click_pays_for_a_booster_once_and_too_few_gems_buy_nothing()
    {
        // The detour over Gems refills the booster cells, so the double click also meets cells
        // that have been used before.
        using var game = OpenShop(Profiles.PastTutorial.WithMoney(0, gems: 35), "Stuff", "Gems", "Stuff");
        var cells = Scenes.FindAll<StuffShopViewCell>();

        game.Click(cells[0].BuyButton);
        game.Run(0.1);
        // Comes while the first purchase is still under way. The first booster costs 15, so 35
        // gems must end as 20 and not be charged again.
        game.Click(cells[0].BuyButton);
        game.Run(1.6);
        Assert.False(cells[0].BuyButton.Node.ActiveSelf);
        Assert.Single(game.Texts(), "Owned");

        // The button keeps its normal colour even when the gems don't suffice, because a click on
        // it leads to the window that says so.
        Assert.Equal(Theme.Confirm, cells[1].BuyButton.Node.Get<ButtonLook>()!.Swatch);
        game.Click(cells[1].BuyButton);
        Assert.True(game.IsOpen(ViewType.NotEnoughCurrencyWindowView));
        Assert.Equal(20, Gems(game));
    }

    [Fact]
    public void A_booster_that_grants_knowledge_flies_it_from_its_own_cell()
    {
        // First, so that its cell is in view.
        var boosters = JArray.Parse(File.ReadAllText(Path.Combine(GameContent.ShippedRoot, "data", "premium_booster.json")));
        var telescope = boosters.Single(row => (string?)row["ID"] == "premium.telescope");
        // Remove has to come before AddFirst: Json.NET copies a token that still has a parent,
        // which would leave the row in the table twice.
        telescope.Remove();
        boosters.AddFirst(telescope);
        using var game = OpenShop(Profiles.PastTutorial.WithMoney(0, gems: 100).WithTable("premium_booster", boosters.ToString()), "Stuff");
        var effects = game.Get<SpecialEffectsService>();
        var cell = game.Find<StuffShopViewCell>();
        List<Node?> origins = [];
        // Each request is looked up as it is announced. Requests for other stats are recorded as
        // null, so the check below asks only that the cell is among the origins.
        using var watch = effects.AnimationRequests.Subscribe(_ =>
            origins.Add(effects.TryGetAnimationRequest(AnimatedStatType.Knowledge, out var request) ? request.Target : null));

        game.Click(cell.BuyButton);

        Assert.Contains(cell.Node, origins);
        Assert.Equal(40, Gems(game));
    }

    [Fact]
    public void A_pack_that_is_sold_once_leaves_and_hands_its_sticker_and_its_cell_on()
    {
        using var game = OpenShop(WithPacks(Pack("P2"), Pack("P3"), Pack("P10", permanent: true)), "Gems", "Stuff", "Gems");
        // The permanent pack goes first though its row is last, and the sticker belongs to
        // whichever pack leads.
        Assert.Equal(["P10 Best value", "P2", "P3"], Packs());

        Buy(game, game.Find<IapCellView>().BuyButton);
        // Here Permanent means that a pack is sold once and then stays bought: P10 leaves, while
        // P2 can be bought and remains on sale.
        Assert.Equal(["P2 Best value", "P3"], Packs());

        Buy(game, game.Find<IapCellView>().BuyButton);
        Assert.Equal(["P2 Best value", "P3"], Packs());
        Assert.Equal(25, Gems(game));
    }

    [Fact]
    public void A_pack_without_a_reward_or_a_price_hides_only_itself()
    {
        // P1 has an empty reward list, P2 only a reward that the cell can't show, and the last has
        // no price, as WithPacks prices just P1, P2, P3 and P10. P3 is left and takes the sticker.
        var faulty = WithPacks(Pack("P1", "[]"), Pack("P2", """[{"Type": "HealthDeclineRateReward", "Value": 1}]"""), Pack("P3"), Pack("Unpriced"));
        using var game = GameRig.Launch(faulty);
        // Has to stand between Launch and FinishLoading, so that an error about the missing price
        // during loading doesn't fail the test.
        game.AllowErrors("Unpriced");
        game.FinishLoading();

        Switch(game, "Premium");
        Switch(game, "Gems");

        Assert.Equal(["P3 Best value"], Packs());
        game.ExpectError("has no reward to show");
        game.ExpectError("info is null, aborting");
    }

    [Fact]
    public void A_name_that_is_no_format_shows_as_it_stands_and_a_doubled_brace_as_one()
    {
        // The first name asks for an argument that isn't there and the third has an open brace, so
        // both stay as written. The second is a valid format, in which {{2}} becomes {2}.
        string[] ids = ["P{1}", "P{{2}}", "P3 {"];
        using var game = OpenShop(Selling("iap", ids.Select(id => Pack(id)), ids), "Gems");

        Assert.Equal(["P3 { Best value", "P{1}", "P{2}"], Packs().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Small offers share a column in pairs, and a big one follows each pair while any are left.
    /// Bought offers drop out before the pairing: without S1, the pair is S2 and S3. In the second
    /// case B2 is gone, so S3+S4 is followed directly by the lone S5.
    /// </summary>
    [Theory]
    [InlineData("S1 S2 S3 S4 B1 B2", "", "S1+S2 B1 S3+S4 B2")]
    [InlineData("S1 S2 S3 S4 S5 B1 B2", "B2", "S1+S2 B1 S3+S4 S5")]
    [InlineData("S1 S2 S3 B1 B2", "B1", "S1+S2 B2 S3")]
    [InlineData("S1 S2 S3 B1", "S1", "S2+S3 B1")]
    [InlineData("B1 B2 B3", "B2", "B1 B3")]
    [InlineData("S1", "S1", "")]
    public void Two_small_offers_go_before_each_big_one(string table, string bought, string columns)
    {
        // The purchase is put into the saved data before the start, so the grid is built without
        // it from the beginning.
        using var game = OpenShop(WithOffers(table).WithSaved("IAPService/_boughtProduct", $"[\"{bought}\"]"));

        Assert.Equal(columns, Columns(game));
    }

    [Fact]
    public void An_offer_bought_from_its_back_leaves_half_a_second_later()
    {
        using var game = OpenShop(WithOffers("S1 S2 S3 S4 B1 B2"), "Gems", "Offers");
        // Turns the first small offer over; its back lists the rewards and has a buy button of its
        // own.
        game.Click("Info");
        game.Run(1);
        Assert.Contains("10 Gems", game.Texts());

        game.Click(game.Find<SmallOfferIAPCellView>().BackBuyButton);
        game.RunUntil(() => game.StandIns.Store.IsAskingToPay);
        game.Run(0.3);
        game.Click("Buy");
        game.Run(0.1);
        Assert.Equal(15, Gems(game));
        // A tenth of a second after paying, the gems are there but all six offers still stand. The
        // next 0.6 seconds take it past the half second.
        Assert.Equal(6, Scenes.FindAll<IAPOfferCellView>().Count);
        game.Run(0.6);

        // S1 is gone and the rest move up. The gems are read again to show that the reward wasn't
        // granted a second time.
        Assert.Equal("S2+S3 B1 S4 B2", Columns(game));
        Assert.Equal(15, Gems(game));
    }

    [Fact]
    public void A_timed_offer_comes_first_with_its_countdown_until_it_is_bought()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.StartTimedOffer("iap.offer.13");
        Switch(game, "Premium");
        game.Run(1);
        var first = game.Find<IAPOfferCellView>();
        // A little over a second has passed since the offer began, so the countdown has already
        // left the full day.
        Assert.Contains("23h 59m", first.Labels());

        Buy(game, first.BuyButton);

        Assert.DoesNotContain("Friends Upstairs", game.Texts());
    }

    private static GameRig OpenShop(RigOptions options, params string[] tabs)
    {
        var game = GameRig.Start(options);
        foreach (var button in tabs.Prepend("Premium"))
            Switch(game, button);

        return game;
    }

    private static void Switch(GameRig game, string button)
    {
        game.Click(button);
        // Gives the new tab or window time to appear before the next click.
        game.Run(0.2);
    }

    private static void Buy(GameRig game, Button button)
    {
        game.Click(button);
        game.ConfirmPurchase();
        // A bought offer leaves only after half a second, so a shorter run would read the old
        // grid.
        game.Run(1);
    }

    private static double Gems(GameRig game) => game.Get<IMoneyService>().PremiumMoney.Current.Value;

    /// <summary>
    /// The id also serves as name and store id, so a cell can be recognised by its text. The
    /// rewards go in as raw JSON and must be a complete list.
    /// </summary>
    private static string Pack(string id, string rewards = TenGems, bool permanent = false) => $$"""
        {"ID": "{{id}}", "Name": "{{id}}", "Android_id": "{{id}}", "Key": "pack_1", "ActiveInShop": true,
         "Permanent": {{(permanent ? "true" : "false")}}, "Rewards": {{rewards}}}
        """;

    /// <summary>
    /// The first letter of the id sets the cell's size: S is small, anything else big. Permanent
    /// makes the offer leave once it is bought.
    /// </summary>
    private static string Offer(string id) => $$"""
        {"ID": "{{id}}", "Name": "{{id}}", "Android_id": "{{id}}", "Permanent": true, "Rewards": {{TenGems}},
         "Type": "PermanentProductState", "TriggerType": "AlwaysActive", "CellType": "{{(id[0] == 'S' ? "small" : "big")}}"}
        """;

    private static RigOptions WithPacks(params string[] rows) => Selling("iap", rows, ["P1", "P2", "P3", "P10"]);

    private static RigOptions WithOffers(string ids) => Selling("active_in_shop", ids.Split(' ').Select(Offer), ids.Split(' '));

    private static RigOptions Selling(string table, IEnumerable<string> rows, string[] pricedIds) =>
        Profiles.PastTutorial.WithTable(table, $"[{string.Join(',', rows)}]") with
        {
            BeforeStart = rig =>
            {
                // The products have no texts, so each cell shows its id.
                rig.AllowErrors("not found string with key");
                // An id that is not listed here gets no price, which is how a test makes a pack
                // that can't be sold.
                foreach (var id in pricedIds)
                    rig.StandIns.Store.Catalogue[id] = new(id, 1m);
            },
        };

    private static IEnumerable<string> Packs() =>
        Scenes.FindAll<IapCellView>().Select(cell => string.Join(' ', cell.Labels().Where(text => text is ['P' or 'B', ..])));

    /// <summary>
    /// Only labels of exactly two characters count, such as S1 or B2, so an id like S10 would be
    /// missed. Plus signs join offers within a column and spaces separate the columns.
    /// </summary>
    private static string Columns(GameRig game) => string.Join(' ', game.Find<DiscountGridView>().Node.Children[0].Children
        .Select(column => string.Join('+', column.Labels().Where(text => text is ['S' or 'B', _]))));
}
