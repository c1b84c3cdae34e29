/*
 * Checks how the main menu answers taps and changes in the player's stats, money, jobs and
 * purchases. Each test starts its own game, acts through buttons or directly on the game's
 * services, and then compares the open windows, captions, images or animations. Where an effect
 * needs time, game.Run comes before the reading; where it must be immediate, the reading follows
 * the change with no step between. Two tests go round game.Click, because they need input that
 * lands while a window is still opening.
 */
using Loftwick.Engine.Rendering;
using Loftwick.Engine.Skeletons;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using R3;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>The main menu's buttons, bars and stats.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// A null second button means that the player stays away for a minute instead of tapping, and
    /// ui.welcome.continue is then the way back to the menu.
    /// </summary>
    [Theory]
    [InlineData("Goals", "AddGems", "Back")]
    [InlineData("Settings", null, "ui.welcome.continue")]
    public void No_window_stays_buried_under_the_menu_that_a_later_one_returns_to(string first, string? second, string wayBack)
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click(first);
        game.Run(1);
        if (second is null)
            game.StayAway(TimeSpan.FromMinutes(1));
        else
            game.Click(second);

        game.Run(1);
        game.Click(wayBack);
        game.Run(1);

        // Comparing the whole list, rather than asking whether the menu is open, makes the test
        // fail when the first window is still open beneath it.
        Assert.Equal([ViewType.MainMenuWindowView], game.OpenWindows().Select(window => window.Type));
    }

    [Theory]
    [InlineData("Career")]
    [InlineData("Shop")]
    [InlineData("Level")]
    public void A_window_that_leads_back_to_the_menu_is_closed_once(string button)
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click(button);
        game.Run(1);

        game.Click("Back");
        game.Run(1);

        Assert.Equal([ViewType.MainMenuWindowView], game.OpenWindows().Select(window => window.Type));
        // A second attempt to close the window would leave the same list of open windows, so the
        // log is searched as well for a complaint about something not found.
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.StartsWith("Not found: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Walks one game through a table of buttons. MenuStays is false where the window takes the
    /// menu's place and true where it opens on top. Premium and AddGems open the same type of
    /// window but differ in this, so the button decides the outcome and not the window type.
    /// </summary>
    [Fact]
    public void Each_button_opens_its_window_and_only_a_main_window_replaces_the_menu()
    {
        (string Button, ViewType Window, bool MenuStays)[] ways =
        [
            ("Career", ViewType.CareerWindowView, false),
            ("Shop", ViewType.ShopWindowView, false),
            ("Goals", ViewType.QuestWindowView, false),
            ("Premium", ViewType.PremiumShopWindowView, false),
            ("Level", ViewType.PlayerLevelWindowView, false),
            ("Health", ViewType.BoosterShopWindowView, false),
            ("Happiness", ViewType.BoosterShopWindowView, false),
            ("Settings", ViewType.SettingWindowView, true),
            ("NoAds", ViewType.NoAdsOfferWindowView, true),
            ("AddGems", ViewType.PremiumShopWindowView, true),
        ];
        using var game = GameRig.Start(Profiles.PastTutorial);

        foreach (var (button, window, menuStays) in ways)
        {
            game.Click(button);
            game.Run(0.5);

            // The button's name stands on both sides of the comparison so that a failure message
            // tells which row broke.
            Assert.Equal((button, true, menuStays), (button, game.IsOpen(window), game.IsOpen(ViewType.MainMenuWindowView)));
            // Health and Happiness share one window type, so IsOpen cannot tell them apart; their
            // names parse as a BoosterType, and the window's data must carry that tab. A button
            // whose name does not parse skips this check.
            if (Enum.TryParse<BoosterType>(button, out var tab))
                Assert.Equal(new BoosterShopWindowViewData(tab), game.Views.FindView<TypedView>(window)!.ViewData!.UserData);

            // Restores the menu for the next row, whether the window had replaced it or lay above
            // it.
            game.CloseAll(window);
            game.ReopenMainMenu();
        }
    }

    /// <summary>
    /// A double click within one frame, as after a stall: the second click lands while the first one's window opens, and is
    /// refused, which is no error.
    /// </summary>
    [Theory]
    [InlineData("Career", ViewType.CareerWindowView)]
    [InlineData("Shop", ViewType.ShopWindowView)]
    [InlineData("Goals", ViewType.QuestWindowView)]
    [InlineData("Premium", ViewType.PremiumShopWindowView)]
    public void A_double_click_there_and_back_opens_each_window_once(string button, ViewType window)
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        // The list starts after the game has opened its menu, so the menu counts here just once,
        // for the way back.
        var opened = game.Views.OpenedViewStream.ToLiveList();

        DoubleClick(button);
        Assert.Equal((true, false), (game.IsOpen(window), game.IsOpen(ViewType.MainMenuWindowView)));
        DoubleClick("Back");

        Assert.Equal([window, ViewType.MainMenuWindowView], opened);
        Assert.Equal([ViewType.MainMenuWindowView], game.OpenWindows().Select(open => open.Type));
        // Shows that the second click did reach the view system and was turned down there. Without
        // this line the test would also pass if that click had been lost on the way.
        Assert.Contains(game.Host.Logs, entry => entry.Message.EndsWith("while show is in progress. Discarding...", StringComparison.Ordinal));

        // Queues two complete presses before a single Host.Step, so that one frame finds both
        // waiting, and then lets the windows settle. It returns after another second, when the
        // next double click can start from a finished window.
        void DoubleClick(string name)
        {
            // A button counts by node name or by caption, and one that is out of reach is passed
            // over. First throws when nothing matches.
            var target = Scenes.FindAll<Button>().Select(control => control.Node)
                .First(node => (node.Name == name || node.Labels().Contains(name)) && GameRig.IsWithinReach(node));
            // The centre is taken once, before the first press, so the second press lands on the
            // same spot even if the first has already set the screen moving.
            var point = target.WorldRect.Center;
            Input.Enqueue(InputEvent.Down(point));
            Input.Enqueue(InputEvent.Up(point));
            Input.Enqueue(InputEvent.Down(point));
            Input.Enqueue(InputEvent.Up(point));
            game.Host.Step();
            game.Settle();
            game.Run(1);
        }
    }

    [Fact]
    public void A_stat_tapped_while_another_window_opens_leaves_the_menu_in_place()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);

        // Nothing steps the game between this call and the tap below, so the tap arrives while the
        // settings window is still opening. Calling Settle in between would test an ordinary tap
        // instead.
        game.Views.Show(ViewType.SettingWindowView, new ViewData { InitiatedByPlayerInput = true });
        ShownButton("Health")!.OnClick.Invoke();
        game.Settle();
        game.Run(0.5);

        // Health normally replaces the menu. A tap that was half obeyed, closing the menu without
        // opening the shop, would therefore show up as a false second value.
        Assert.Equal((false, true), (game.IsOpen(ViewType.BoosterShopWindowView), game.IsOpen(ViewType.MainMenuWindowView)));
    }

    [Fact]
    public void A_locked_view_explains_itself_and_reports_each_tap()
    {
        using var game = GameRig.Start(Profiles.Newcomer);

        // Level comes twice in a row to show that a repeated tap on the same view is explained and
        // reported again.
        foreach (var name in (string[])["Happiness", "Health", "Level", "Level"])
        {
            game.Click(name);
            game.Run(0.6);

            // Single demands exactly one label with this ending under the tapped button, and its
            // alpha of 1 shows that the hint has finished fading in after 0.6 seconds.
            var hint = ShownButton(name)!.Node.GetAllInChildren<Label>().Single(label => label.Text.EndsWith("\"bag\"> Tech Support"));
            Assert.Equal(1, CanvasGroup.AlphaOf(hint.Node));
        }

        Assert.Equal(ViewType.MainMenuWindowView, game.Views.CurrentOpenViewCell.CurrentValue);
        // The button found as Level reports itself as Statistics, so the expected ids differ from
        // the names tapped above.
        Assert.Equal(["Happiness", "Health", "Statistics", "Statistics"], game.Sent("BlockedButtonPressed", "ButtonId"));
    }

    [Fact]
    public void The_job_card_appears_with_the_first_job_and_a_raise_shows_a_quarter_second_later()
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        var work = game.Find<WorkView>();
        // The sprite is kept from before the job opens, to be compared with the one shown
        // afterwards.
        var icon = work.WorkIcon!.Sprite;
        Assert.Equal(0, CanvasGroup.AlphaOf(work.Node));

        game.Get<IJobsService>().OpenJob("1");
        // 0.2 seconds end before the quarter second is over: the card is already visible but still
        // says 0/h. The 0.1 seconds below bring the total to 0.3, past the delay, and the rate
        // appears.
        game.Run(0.2);
        Assert.Equal(1, CanvasGroup.AlphaOf(work.Node));
        Assert.Equal(["Sandwich Artist", "0/h"], work.Labels());

        game.Run(0.1);
        Assert.Equal(["Sandwich Artist", "2.2 K/h"], work.Labels());
        Assert.Equal(game.Get<IMoneyGeneratorService>().GeneratorProgress.Value, work.ProgressBarFill.FillAmount, 0.001);
        // IsType fails on null, so two missing sprites cannot pass as the same one.
        Assert.Same(Assert.IsType<Sprite>(icon), work.WorkIcon.Sprite);
    }

    [Fact]
    public void A_stat_view_follows_its_cohort()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);

        // One change of health has to reach two views: the multiplier on the health view, and the
        // rate at which happiness declines on the happiness view.
        game.Get<IPlayerService>().HealthStat.Fraction = 0.2f;
        game.Run(0.1);

        Assert.Contains("x2", game.Find<HealthView>().Labels());
        Assert.EndsWith("234/h", game.Find<HappinessView>().DeclineRateText.Text);
    }

    [Fact]
    public void A_stat_plate_holds_the_rate_and_the_multiplier_and_nothing_more()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Run(0.1);

        var happiness = game.Find<HappinessView>();
        // Counts the plate's standing text. Labels that are inactive or sit inside a tooltip are
        // left out, since a tooltip's text may be present in the tree without belonging to the
        // plate.
        var plates = new[] { game.Find<HealthView>().Node, happiness.Node }.Select(view => view.GetAllInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Node.GetInParent<ToolTipAnimation>() is null)
            .Select(label => label.Text));
        Assert.All(plates, plate => Assert.Equal(2, plate.Count()));
        // Happiness is the second entry of the array and hence the last plate; the order of its
        // labels matters too, with the rate before the value.
        Assert.Equal([happiness.DeclineRateText.Text, happiness.ValueText.Text], plates.Last());
    }

    [Fact]
    public void The_level_window_bar_leaves_the_job_well_empty_while_there_is_no_job()
    {
        // Started without a profile, because the test needs a player who has no job; the assertion
        // on CurrentJob confirms that before the bar is judged.
        using var game = GameRig.Start();
        var bar = TopLevelView.Template().Instantiate(game.Views.WindowCanvas);
        game.Run(0.1);

        Assert.Null(game.Get<IJobsService>().CurrentJob.Value);
        Assert.Equal(0, bar.WorkView.Node.Get<CanvasGroup>()!.Alpha);
        // The job view itself may keep labels, since its alpha is 0 and hides them. A label beside
        // it in the same parent would still be seen, so none is allowed there.
        var well = bar.WorkView.Node.Parent!;
        Assert.DoesNotContain(well.GetAllInChildren<Label>(), label => label.Node.GetInParent<WorkView>() is null);
    }

    [Fact]
    public void A_stat_sparkles_from_the_frame_after_it_gets_a_floor_until_the_frame_after_it_loses_it()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var health = game.Get<IPlayerService>().HealthStat;
        // The node that is switched on and off is the parent of the one named ui/sparkle. It
        // starts inactive, so the search has to include inactive nodes.
        var sparkle = game.Find<HealthView>().Node.SelfAndDescendants(includeInactive: true).Single(node => node.Name == "ui/sparkle").Parent!;
        List<(bool, bool)> shown = [];

        foreach (var floor in (float[])[0.2f, 0])
        {
            health.MinFraction = floor;
            // Read before the game runs, so each pair holds the state in the frame of the change
            // and the state after it. A floor of 0.2 gives (false, true), and going back to 0
            // gives (true, false).
            var before = sparkle.ActiveSelf;
            game.Run(0.05);
            shown.Add((before, sparkle.ActiveSelf));
        }

        Assert.Equal([(false, true), (true, false)], shown);
    }

    [Fact]
    public void The_shop_badge_follows_the_money_and_the_face_the_happiness()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(0, gems: 0));
        // The badge is hidden while there is no money, so it can be found only with inactive nodes
        // included.
        var badge = ShownButton("ui.main.shop")!.Node.GetInChildren<AlertView>(includeInactive: true)!.IconImage.Node;
        var face = game.Find<CharacterView>().Node.Get<SkeletonGraphic>()!.AnimationState!;
        Assert.Equal((false, HappinessType.Happy.GetAnimationName()), (badge.ActiveInHierarchy, face.Current(1)?.Name));

        game.Get<IMoneyService>().Money.Add(1000);
        game.Get<IPlayerService>().HappinessStat.Fraction = 0.3f;

        // No time runs between the two changes and this reading, so badge and face must both react
        // within the calls that change the values.
        Assert.Equal((true, HappinessType.Sad.GetAnimationName()), (badge.ActiveInHierarchy, face.Current(1)?.Name));
    }

    [Fact]
    public void The_face_changes_only_when_the_happiness_crosses_into_another_third()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var face = game.Find<CharacterView>().Node.Get<SkeletonGraphic>()!.AnimationState!;
        var happiness = game.Get<IPlayerService>().HappinessStat;
        List<string?> restarts = [];

        // The steps sit close to the borders at two thirds and one third: 0.68 to 0.66 crosses the
        // upper one and 0.35 to 0.33 the lower one, while the other steps stay within their third.
        foreach (var fraction in (float[])[0.9f, 0.68f, 0.66f, 0.35f, 0.33f, 0.1f])
        {
            var shown = face.Current(1);
            happiness.Fraction = fraction;
            // Null stands for a step that left the animation entry alone. Comparing the entry
            // rather than its name is what lets a needless restart of the same animation be
            // noticed.
            restarts.Add(face.Current(1) == shown ? null : face.Current(1)?.Name);
        }

        Assert.Equal([null, null, HappinessType.Normal.GetAnimationName(), null, HappinessType.Sad.GetAnimationName(), null], restarts);
    }

    [Fact]
    public void The_plain_top_bar_shows_a_change_at_once()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var bar = PremiumTopView.Template().Instantiate(game.Views.WindowCanvas);
        game.Run(0.1);

        // The caption is read straight after this call, with no frame in between, and must already
        // show the new total in its short form.
        game.Get<IMoneyService>().PremiumMoney.Add(1495);

        Assert.Equal(("2", "1.5 K"), (bar.LevelText.Text, bar.ZaduzudsText.Text));
        Assert.Contains("Tech Support", bar.WorkView.Labels());
    }

    [Fact]
    public void Every_premium_booster_has_a_decoration_that_shows_once_it_is_owned()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        // Confirms that no decoration is there beforehand, so those found at the end come from the
        // grants.
        Assert.Empty(Scenes.FindAll<MenuPremiumProductView>());
        var boosters = game.Get<ResourceService>().PremiumBoosterPrototype.Data;

        foreach (var booster in boosters.Values)
            game.Get<PremiumShopService>().Grant(booster);
        game.ReopenMainMenu();

        // Both sides are sorted, so the order does not matter, but a missing, extra or doubled
        // decoration makes the lists differ.
        Assert.Equal(boosters.Keys.Order(), Scenes.FindAll<MenuPremiumProductView>().Select(decoration => decoration.Id).Order());
    }

    [Fact]
    public void Buying_no_ads_takes_its_button_and_the_video_badges_away()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);

        game.Click("NoAds");
        game.Click("BuyNoAds");
        game.ConfirmPurchase();
        game.Run(1.1);

        Assert.Null(ShownButton("NoAds"));
        // One image under each offer button whose sprite name ends in _noads is enough; the
        // button's other images are not looked at.
        Assert.All(
            (string[])["SpreadOffer", "MultOffer"],
            offer => Assert.Contains(ShownButton(offer)!.Node.GetAllInChildren<Image>(), IsWithoutBadge));

        // An image without a sprite yields null here, and comparing with true turns that into
        // false.
        static bool IsWithoutBadge(Image image) => image.ShownSprite?.Name.EndsWith("_noads") == true;
    }

    [Fact]
    public void Timed_offers_line_up_latest_first_and_each_button_opens_its_own()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.StartTimedOffer("iap.offer.7");
        game.StartTimedOffer("iap.offer.13");

        List<string> opened = [];
        for (var i = 0; i < 2; i++)
        {
            // FindAll promises no layout order, so the buttons are sorted by sibling index. They
            // are looked up again on each turn, after the previous window has closed.
            game.Click(Scenes.FindAll<PremiumOfferButtonView>().OrderBy(button => button.Node.SiblingIndex).ElementAt(i));
            var data = (PremiumOfferView.Data)game.Views.FindView<TypedView>(ViewType.PremiumOfferWindowView)!.ViewData!;
            opened.Add(data.Product.Prototype.ID);
            game.CloseAll(ViewType.PremiumOfferWindowView);
        }

        // iap.offer.13 was started second and so has to stand first. Reading the product from the
        // opened window also proves that each button carries its own offer.
        Assert.Equal(["iap.offer.13", "iap.offer.7"], opened);
    }
}
