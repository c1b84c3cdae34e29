/*
 * Follows a purchase in the respect shop through all its stages: the click on the tower, the post
 * that opens a few seconds later, and the unlocking of the next items once the post is closed. The
 * price shows in the animated money at the click, but the money itself is taken and the item
 * handed over only when the post opens. Until the shop's content is interactable again no further
 * purchase can start, so tests wait for that or run long enough. Tower() sorts the cells by
 * height, which makes index 0 the cheapest.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Game.Screens.ShopCellView.ShopItemState;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>Buying houses, rides and attire, from the tower to the celebration.</summary>
public sealed class RespectShopTests
{
    [Fact]
    public void A_purchase_is_paid_as_the_post_opens_and_holds_the_level_up_until_the_next_items_have_unlocked()
    {
        // Without a job no income blurs the sums.
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1000, gems: 0).WithItems("rags", "skateboard", "cardboardbox")
            .WithPlayer("Sam the Man", Gender.male, respect: 0, knowledge: 0, health: 100, happiness: 100));
        var money = game.Get<IMoneyService>().Money.Current;
        // Halves the price of attire, so both the sum on screen and the one paid must be half of
        // RBCost.
        game.Get<IRewardService>().Grant("AttireCostReward", 0.5);
        var item = game.Get<IShopService>().GetNextAvailableForPurchase(RespectBoosterType.attire)!;
        var left = 1000 - item.RBCost / 2.0;
        OpenShop(game);
        // Reads upwards: two owned, one on sale, one announced as next, and the rest still out of
        // reach.
        Assert.Equal([Purchased, Purchased, Available, WillBeUnlocked, Unavailable], Tower().Take(5).Select(cell => cell.State));
        Assert.Contains($"{item.RBCost / 2}", game.Texts());
        // The respect that an item adds is its number alone, beside the respect icon.
        var onSale = Tower()[2].Node.Labels();
        Assert.Contains($"{item.RespectAdded}", onSale);
        Assert.DoesNotContain(onSale, text => text is "+" or "respect");

        game.Click(Tower()[2].PurchaseButton);
        // The displayed money already heads for the new sum, while the real money stays at 1000
        // until the post opens.
        Assert.Equal(left, game.Get<SpecialEffectsService>().GetAnimatedVaue(AnimatedStatType.Money).TargetValue);
        // Neither Back nor another tab may stop a purchase that is under way or lose its payment.
        game.Click("Back");
        game.Click("Rides");
        game.Run(1.6);
        Assert.Equal(1000, money.Value);

        game.Run(3);
        Assert.Equal(left, money.Value);
        Assert.Contains("@Sam the Man", game.Texts());
        // The post shows the player in the new clothes; the picture's suffix follows the gender in
        // the profile.
        Assert.Equal([item.ID + "_boy"], Photos());

        game.Click("Close");
        // The level-up is held for about two seconds after closing: not there at 1.8, there at
        // 2.2.
        game.Run(1.8);
        Assert.False(game.Views.Exists(ViewType.LevelUpWindowView));
        game.Run(0.4);
        Assert.True(game.Views.Exists(ViewType.LevelUpWindowView));
        // The whole tower has moved on by one step. White leaves a picture's own colours, and
        // black turns the coming item into a silhouette.
        Assert.Equal([Purchased, Purchased, Purchased, Available, WillBeUnlocked], Tower().Take(5).Select(cell => cell.State));
        Assert.Equal([Color.White, Color.Black], Tower().GetRange(3, 2).Select(cell => cell.ItemGraphic.Color));
        Assert.Equal(left, money.Value);
    }

    /// <summary>
    /// Unlocking takes less time as fewer items are left. After the castle there is still the
    /// island to unlock, which takes one second; after the island the shop is free at once.
    /// </summary>
    [Theory]
    [InlineData("mansion", "castle", 1)]
    [InlineData("castle", "island", 0)]
    public void Near_the_top_of_a_tower_the_shop_comes_back_sooner(string owned, string bought, double unlockSeconds)
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1e10, gems: 0).WithItems("rags", "skateboard", owned));
        // The respect of such a house may bring a level-up. A blank window in its place keeps the
        // real one's content out of the test.
        BlankWindow.Replace(ViewType.LevelUpWindowView);
        OpenShop(game);
        game.Click("Houses");
        game.Run(2);

        game.Click(Tower().Single(cell => cell.State == Available).PurchaseButton);
        game.Run(3);
        // A house is shown together with the player, so there are two photos, unlike the single
        // one for attire.
        Assert.Equal([$"respectbooster.it.{bought}", "respectbooster.it.rags_boy"], Photos());
        var respect = game.Get<IPlayerService>().Respect.Value.ToShortQyrString();
        // The count is still running here; the full respect is to be read only after another 1.6
        // seconds.
        Assert.DoesNotContain(respect, PostTexts());
        game.Run(1.6);
        Assert.Contains(respect, PostTexts());

        game.Click("Close");
        var closedAt = Time.Elapsed;
        // Measures from the click on Close to the moment when the shop accepts input again.
        game.RunUntil(() => game.Find<ShopView>()._interactableContent!.Interactable);
        Assert.Equal(unlockSeconds, Time.Elapsed - closedAt, tolerance: 0.2);
    }

    /// <summary>
    /// The number is the row expected lowest in view, counted from the bottom of the tower.
    /// </summary>
    [Theory]
    [InlineData("onfoot", 0)]
    [InlineData("sedan", 5)]
    [InlineData("rocket", 10)]
    public void The_shop_reopens_on_its_last_tab_with_the_owned_item_lowest_in_view(string ride, int lowestRow)
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithItems("rags", ride, "cardboardbox"));
        OpenShop(game);
        game.Click("Rides");
        game.Run(0.5);
        game.Click("Back");
        game.Run(0.5);

        OpenShop(game);

        // OpenShop names no tab, so finding only rides shows that the last one was remembered.
        Assert.All(Tower(), cell => Assert.Equal(RespectBoosterType.ride, cell.Item.RBType));
        // Finds the first cell whose lower edge is clear of the bottom bar; a cell partly behind
        // the bar doesn't count.
        Assert.Equal(lowestRow, Tower().FindIndex(cell => cell.Node.WorldRect.Min.Y > Theme.BottomBarHeight));
        // A progress bar stands between two neighbouring cells, hence one fewer than the cells.
        Assert.Equal(Tower().Count - 1, Scenes.FindAll<ShopCellProgressBar>().Count);
    }

    [Fact]
    public void Only_the_item_on_sale_answers_and_without_the_money_it_names_its_price()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1, gems: 0));
        OpenShop(game);
        // Row 0 is already owned and row 2 isn't on sale yet. Neither may open a window, not even
        // the one about missing money.
        game.Click(Tower()[0].PurchaseButton);
        game.Click(Tower()[2].PurchaseButton);
        Assert.Equal(ViewType.ShopWindowView, game.Views.CurrentOpenViewCell.CurrentValue);

        // The tutorial's target sits on the item on sale, row 1, whose full price the window then
        // names.
        game.Click(Target("shopWindowView.firstAttireButton"));

        var price = Assert.IsType<NotEnoughCurrencyWindowViewData>(game.Find<NotEnoughCurrencyWindowView>().ViewData);
        Assert.Equal((CurrencyType.Money, Tower()[1].Item.RBCost), (price.CurrencyType, price.Count));
    }

    [Fact]
    public void A_tap_while_another_window_opens_buys_nothing()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1000, gems: 0));
        OpenShop(game);
        // The spot has to be read before the other window opens. The raw input events below then
        // land there whatever lies on top.
        var buy = Tower().Single(cell => cell.State == Available).PurchaseButton.Node.WorldRect.Center;

        game.Views.Show(ViewType.NotEnoughCurrencyWindowView, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 5));
        Input.Enqueue(InputEvent.Down(buy));
        Input.Enqueue(InputEvent.Up(buy));
        game.Run(4);

        Assert.False(game.Views.Exists(ViewType.InstagramWindowView));
        Assert.Equal(1000, game.Get<IMoneyService>().Money.Current.Value);
        // The animated money is checked as well, because a purchase would lower it before it
        // touches the real sum.
        Assert.Equal(1000, game.Get<SpecialEffectsService>().GetAnimatedVaue(AnimatedStatType.Money).TargetValue);
    }

    [Fact]
    public void Two_houses_bought_one_after_the_other_are_bragged_about_in_different_words()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(1e10, gems: 0).WithItems("rags", "skateboard", "mansion"));
        BlankWindow.Replace(ViewType.LevelUpWindowView);
        OpenShop(game);
        game.Click("Houses");
        game.Run(2);

        List<string> captions = [];
        for (var bought = 0; bought < 2; bought++)
        {
            game.Click(Tower().Single(cell => cell.State == Available).PurchaseButton);
            game.Run(3);
            // The scene may hold several labels of this name, and only the one in the visible part
            // of the post counts.
            captions.Add(Scenes.FindAll<Label>().Single(label => label.Node.Name == "Caption" && label.Node.ActiveInHierarchy).Text);
            game.Click("Close");
            // Lets the next house unlock before the loop looks for an available one; Single would
            // fail without it.
            game.Run(3);
        }

        Assert.Equal(2, captions.Distinct().Count());
        // Each caption must also carry coloured text, so an empty or plain one would not pass as
        // different.
        Assert.All(captions, caption => Assert.Contains("</color>", caption));
    }

    // The count takes the same two seconds at any size, but never less than a unit a frame.
    [Theory]
    [InlineData(1, "1", 0)]
    [InlineData(10_000, "10 K", 2)]
    public void A_post_counts_its_respect_up_in_about_two_seconds(int respect, string shown, double seconds)
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        var house = game.Get<IShopService>().GetNextAvailableForPurchase(RespectBoosterType.realestate)!;
        // Copies a real house, so that the post finds its pictures and texts, and changes only the
        // respect to be counted.
        var item = new RespectBoosterProtorype { ID = house.ID, Name = house.Name, RBType = house.RBType, RBTier = house.RBTier, RespectAdded = respect };
        game.Views.Show(ViewType.InstagramWindowView, new InstagramWindowView.Data { prot = item });

        // The clock starts when the counter shows 0, which leaves out the time that the window
        // takes to open.
        game.RunUntil(() => Earned()?.Text == "0");
        var start = Time.Elapsed;
        game.RunUntil(() => Earned()!.Text == shown);

        // 10,000 rises by about 5,000 a second. A single unit is done in one frame, which the
        // tolerance covers.
        Assert.Equal(seconds, Time.Elapsed - start, tolerance: 0.05);
    }

    [Fact]
    public void A_post_without_an_item_is_reported_and_can_still_be_closed()
    {
        using var game = GameRig.Start(Profiles.Newcomer);

        game.Show(ViewType.InstagramWindowView);
        // The missing data must be logged, but the window still opens and its close button works.
        game.ExpectError("Instagram window has no data");
        game.Click("Close");

        Assert.False(game.IsOpen(ViewType.InstagramWindowView));
    }

    [Fact]
    public void A_purchase_made_while_the_tab_is_about_to_change_goes_through_and_gives_the_shop_back()
    {
        using var game = GameRig.Start(Profiles.PastTutorial.WithMoney(1000, gems: 0));
        OpenShop(game);
        // Keeps the place of the attire button, since the tap is to land there after Rides has
        // been clicked but before the tower has changed.
        var buy = Tower().Single(cell => cell.State == Available).PurchaseButton.Node.WorldRect.Center;

        game.Click("Rides");
        Input.Enqueue(InputEvent.Down(buy));
        Input.Enqueue(InputEvent.Up(buy));
        game.Run(3);
        // Close belongs to the post, so this click succeeds only if the purchase went through.
        game.Click("Close");
        game.Run(3);

        Assert.True(game.Find<ShopView>()._interactableContent!.Interactable);
    }

    [Fact]
    public void A_post_asked_for_while_another_window_opens_waits_its_turn_and_then_completes_the_purchase()
    {
        using var game = GameRig.Start(Profiles.PastTutorial.WithMoney(1000, gems: 0));
        var shop = game.Get<IShopService>();
        OpenShop(game);
        var cell = Tower().Single(cell => cell.State == Available);
        game.Click(cell.PurchaseButton);

        // The network warning after a return, say, is still opening when the post is asked for.
        game.Views.Show(ViewType.NoConnectionWindowView, new ViewData { Delay = 3 });
        // The other window is held in its opening by a delay of three seconds. At 2.5 the post is
        // queued and the item is still the next one for sale, so nothing has been handed over yet.
        game.Run(2.5);
        Assert.True(game.Views.IsQueued(ViewType.InstagramWindowView));
        Assert.Equal(cell.Item, shop.GetNextAvailableForPurchase(cell.Item.RBType));

        game.Run(3);
        Assert.True(game.IsOpen(ViewType.InstagramWindowView));
        // The item changes hands only once the post has opened. A post that was dropped instead of
        // queued would leave the shop locked with the purchase unfinished.
        Assert.NotEqual(cell.Item, shop.GetNextAvailableForPurchase(cell.Item.RBType));
        game.Click("Close");
        game.Run(3);

        Assert.True(game.Find<ShopView>()._interactableContent!.Interactable);
    }

    private static void OpenShop(GameRig game)
    {
        game.Click("Shop");
        // Gives the window and its tower time to appear before cells are read or clicked.
        game.Run(2);
    }

    /// <summary>The cells of the open tab, cheapest first.</summary>
    private static List<ShopCellView> Tower() => [.. Scenes.FindAll<ShopCellView>().OrderBy(cell => cell.Node.Position.Y)];

    /// <summary>The respect that the open post counts, beside its plus sign.</summary>
    private static Label? Earned() => Scenes.Find<InstagramWindowView>()?.Node.GetAllInChildren<Label>()
        .Find(label => label.Text == "+")?.Node.Parent!.GetAllInChildren<Label>()[1];

    /// <summary>
    /// Goes up to the parent because the respect count lies beside the type content, not inside it.
    /// </summary>
    private static IEnumerable<string> PostTexts() => Scenes.Find<InstagramBoosterTypeContent>()!.Node.Parent!.Labels();

    private static IEnumerable<string> Photos()
    {
        // There must be just one such content, so a leftover from another type of item fails here.
        // OfType drops a photo that is null, so a post may yield one name or two, the purchase
        // first.
        var post = Assert.Single(Scenes.FindAll<InstagramBoosterTypeContent>());
        return new[] { post.Purchase, post.Character }.OfType<Image>().Select(photo => photo.Sprite!.Name);
    }
}
