/*
 * Exercises the booster shop with a small table of its own, so that prices, order and locks are
 * known. A test clicks a tab or button and then reads the cells, the services and the sent events.
 * Cell() and PicturesOf() read the scene at the moment of the call, so they must be called again
 * after each step that redraws the list. The row order of the table decides the index of a cell
 * within its tab.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>Buying and strengthening boosters by pointer.</summary>
public sealed class BoosterShopTests
{
    /// <summary>
    /// With 120 in hand the salad and the party are within reach and the spa is not. The clinic
    /// costs 1 but asks for job 3, so only its lock can stop it. On the Health tab the cells are
    /// therefore 0 salad, 1 spa and 2 clinic.
    /// </summary>
    private static readonly RigOptions Options = Profiles.PastTutorial.WithMoney(120, gems: 0).WithTable("booster", """
        [
          { ID: "salad", Name: "ui.booster.tab.health", Type: "Health", Tier: 1, Time: 12, Value: 1, Cost: 50, JobRequired: "1" },
          { ID: "spa", Name: "ui.booster.tab.health", Type: "Health", Tier: 2, Time: 12, Value: 2, Cost: 5000, JobRequired: "1" },
          { ID: "clinic", Name: "ui.booster.tab.health", Type: "Health", Tier: 3, Time: 12, Value: 3, Cost: 1, JobRequired: "3" },
          { ID: "party", Name: "ui.booster.tab.happiness", Type: "Happiness", Tier: 1, Time: 12, Value: 1, Cost: 20, JobRequired: "1" },
        ]
        """);

    [Fact]
    public void A_reused_cell_buys_only_the_booster_it_shows_and_sells_it_again_once_it_has_run_out()
    {
        using var game = GameRig.Start(Options);
        var money = game.Get<IMoneyService>().Money.Current;
        // Going back and forth refills the same cells. A click handler left over from an earlier
        // filling would charge twice or buy a booster of the other tab.
        game.Click("Health");
        game.Click("Happiness");
        game.Click("Health");
        var before = money.Value;

        game.Click("Buy");

        // Exactly one price of 50 is gone, which together with the single booster and the single
        // event shows that the click was handled once.
        Assert.Equal(before - 50, money.Value);
        Assert.Equal(["salad"], game.Get<IBoosterService>().GetAllBoosters().Select(booster => booster.ID));
        Assert.Single(game.StandIns.ProductAnalytics.Events.Read(), sent => sent.Name == "HealthBoosterPurchased");
        Assert.False(Cell(0).BuyButton.Node.ActiveSelf);
        game.Run(2);
        // The booster adds 720 an hour against a natural loss of 72, which makes +648. Once it has
        // run out only the -72 remains.
        Assert.Contains("+648", game.Texts());

        game.Run(60);
        Assert.True(Cell(0).BuyButton.Node.ActiveSelf);
        Assert.Contains("-72", game.Texts());
    }

    [Fact]
    public void A_watched_ad_doubles_a_running_booster_once_and_a_skipped_one_does_nothing()
    {
        using var game = GameRig.Start(Options);
        game.Click("Health");
        game.Click("Buy");

        game.Click("Stronger");
        game.SkipAd();
        // The skipped ad leaves the salad at its plain 720 an hour; the watched one makes it 1440,
        // which is shown as 1.4 K.
        Assert.Contains("+ <sprite name=health> 720/h", Cell(0).Labels());

        game.Click("Stronger");
        game.WatchAd();
        Assert.Contains("+ <sprite name=health> 1.4 K/h", Cell(0).Labels());
        // Only the strength boost is used up; the one for time can still be taken.
        Assert.Equal((false, true), (Cell(0).AdModifierButton.Interactable, Cell(0).AdTimeButton.Interactable));

        // The buttons say by their marks what they do, and by no factor.
        Assert.Empty(Cell(0).AdModifierButton.Node.Labels().Concat(Cell(0).AdTimeButton.Node.Labels()));
    }

    [Fact]
    public void Without_ads_a_boost_is_given_at_once_and_logged_under_the_tab_it_is_on()
    {
        using var game = GameRig.Start(Options.WithNoAds());
        game.Click("Happiness");
        game.Click("Buy");
        // With ads removed the boost buttons carry no video mark, since the click itself grants
        // the boost.
        Assert.DoesNotContain("video", PicturesOf(Cell(0)));

        game.Click("Longer");

        var party = (PlayerStatsBoosterState)game.Get<IBoosterService>().Get("party", BoosterType.Happiness)!;
        // The game clock moves on between the click and this reading, hence the tolerance of a
        // second.
        Assert.Equal(120, party.TimeLeft(game.Get<ILifeCycleService>().GameDateTimeLong).TotalSeconds, tolerance: 1);
        Assert.Contains("success", PicturesOf(Cell(0)));
        Assert.Equal(["RVHapBoostTimerMultiplier"], game.Sent("NoAdsBought", "ContentType"));

        // A booster that ran out before its cell was redrawn takes no boost, and none is reported.
        game.Get<BoosterService>().Reset();
        game.Click("Stronger");
        Assert.Equal(["RVHapBoostTimerMultiplier"], game.Sent("NoAdsBought", "ContentType"));
    }

    [Fact]
    public void Only_the_first_booster_of_a_tab_is_a_tutorial_target()
    {
        using var game = GameRig.Start(Options.WithTable("booster", """
            [
              { ID: "healthbooster.it.whitenyourteeth", Name: "ui.booster.tab.health", Type: "Health", JobRequired: "1" },
              { ID: "party", Name: "ui.booster.tab.happiness", Type: "Happiness", JobRequired: "1" },
            ]
            """));

        game.Click("Health");
        // The tutorial finds its button by this id, so it has to sit on the first Health cell.
        Assert.Same(Cell(0).BuyButton.Node, Target("boosterWindow.firstBooster").Node);

        game.Click("Happiness");
        // The component is still there on the Happiness tab, but its id is empty, so the tutorial
        // can't point at the wrong booster.
        Assert.Equal("", Cell(0).BuyButton.Node.Get<TutorialTarget>()!.TutorialId);
    }

    [Fact]
    public void A_locked_booster_names_its_job_and_a_dear_one_its_price()
    {
        using var game = GameRig.Start(Options);
        game.Click("Health");

        // The locked cell answers with the name of the job it needs and opens no window, so the
        // next cell can be clicked right away.
        game.Click(Cell(2).BuyButton);
        Assert.Contains(LocalizationUtils.GetLocalizedString(game.Get<IJobsService>().GetJob("3").Name), Cell(2).Labels());
        game.Click(Cell(1).BuyButton);

        // Count is the whole price of 5000, not the 4880 that are missing.
        Assert.Equal(5000, Assert.IsType<NotEnoughCurrencyWindowViewData>(game.Find<NotEnoughCurrencyWindowView>().ViewData).Count);
        Assert.Empty(game.Get<IBoosterService>().GetAllBoosters());
    }

    [Fact]
    public void Without_show_data_it_opens_on_happiness_even_while_that_tab_is_hidden()
    {
        using var game = GameRig.Start(Options);
        game.Get<IPlayerService>().HappinessStat.ViewEnabled.Value = false;
        // Without the main menu beneath, the last step can show that Back brings it up again.
        game.Views.Remove(ViewType.MainMenuWindowView);

        game.Show(ViewType.BoosterShopWindowView);
        Assert.Contains("+ <sprite name=happiness> 720/h", Cell(0).Labels());
        // The hidden tab has no button to click, so the rig throws, though the list itself shows
        // happiness.
        Assert.Throws<InvalidOperationException>(() => game.Click("Happiness"));

        game.Click("Back");
        Assert.Equal((true, false), (game.IsOpen(ViewType.MainMenuWindowView), game.IsOpen(ViewType.BoosterShopWindowView)));
    }

    [Fact]
    public void A_tab_change_leaves_the_list_where_it_was_scrolled()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click("Health");
        var list = game.Find<BoosterShopWindowView>().Node.GetInChildren<ScrollView>()!;
        // Makes sure that the list is long enough; otherwise an offset of 300 would be out of
        // range and the test would prove nothing.
        Assert.True(list.MaxOffset > 300);
        list.Offset = 300;

        game.Click("Happiness");
        game.Run(0.5);
        Assert.Equal(300, list.Offset);
    }

    private static BoosterShopViewCell Cell(int index) => Scenes.FindAll<BoosterShopViewCell>()[index];

    private static IEnumerable<string?> PicturesOf(Component cell) => cell.Node.GetAllInChildren<Image>().Select(image => image.Sprite?.Name);
}
