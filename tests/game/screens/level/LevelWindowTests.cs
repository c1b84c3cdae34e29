/*
 * Checks the upgrade and statistics pages of the level window, and the level-up celebration,
 * against small level tables. The tests change the player through the services, mostly by adding
 * respect, and compare the labels of one view, which Texts gathers into a set. Passing a level's
 * respect mark does not raise the level by itself: it rises as the celebration opens, and a delay
 * token can hold that back. Tests that need the new level therefore run the rig before they check
 * it or close the celebration.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>The level pages and the level-up celebration.</summary>
public sealed class LevelWindowTests
{
    /// <summary>
    /// Respect 40 is 60 short of the mark of level 2, so adding 25 stays below it, 60 lands on it
    /// and 500 goes far past it.
    /// </summary>
    private static RigOptions Player => Profiles.Newcomer
        .WithPlayer("Sam", Gender.male, respect: 40, knowledge: 7, health: 30, happiness: 50)
        .WithTable("level", """
            [
              { ID: "1", Level: 1, CharLevelReq: 0, PotMaxHealth: 100, PotMaxHappiness: 100, HappinessDeclineRate: 0.1 },
              { ID: "2", Level: 2, CharLevelReq: 100, PotMaxHealth: 150, PotMaxHappiness: 60.7, HappinessDeclineRate: 0.2 },
            ]
            """);

    [Fact]
    public void The_pages_follow_the_player_and_take_turns()
    {
        using var game = GameRig.Start(Player);
        game.Show(ViewType.PlayerLevelWindowView);
        // Superset asks only that the expected texts are among those on the page, so other labels
        // may stand beside them.
        Assert.Superset(
            new HashSet<string> { "Level 1", "30/100", "50/100", "<sprite name=level> 2", "40/100", "150" },
             Texts<PlayerLevelUpgradeView>());

        // 40 + 25 = 65, which leaves 35 to the mark of 100. No time is run before the check, so
        // the open page has to change at once.
        game.Get<IPlayerService>().AddRespect(25);
        Assert.Superset(new HashSet<string> { "65/100", "Level 2 is 35 respect away. Shopping helps." }, Texts<PlayerLevelUpgradeView>());

        game.Click("Statistics");
        game.Run(0.5);
        // Added while the statistics page is already open, so the +1.5 K shows that this page
        // follows changes too.
        game.Get<IMoneyService>().Money.Add(1500);
        Assert.Null(Scenes.Find<PlayerLevelUpgradeView>());
        Assert.Superset(new HashSet<string> { "7", "65", "+1.5 K", "-0" }, Texts<PlayerLevelStatisticView>());

        game.Click("Upgrade");
        game.Run(0.5);
        Assert.Null(Scenes.Find<PlayerLevelStatisticView>());
        Assert.NotNull(Scenes.Find<PlayerLevelUpgradeView>());
    }

    [Fact]
    public void Each_rate_on_the_level_page_carries_the_same_per_hour_unit_as_elsewhere()
    {
        using var game = GameRig.Start(Player);
        game.Show(ViewType.PlayerLevelWindowView);

        var texts = Scenes.Find<PlayerLevelUpgradeView>()!.Labels();

        // Health and happiness now, and happiness at the next level, each a bare number followed by its unit.
        var rates = texts.Where((_, i) => texts.ElementAtOrDefault(i + 1) == "/h").ToList();
        // A rate was picked out as a label directly followed by one that reads /h. Past the last
        // label ElementAtOrDefault gives null, which does not match.
        Assert.Equal(3, rates.Count);
        Assert.All(rates, rate => Assert.Matches(@"^-?\d+$", rate));
        Assert.DoesNotContain(texts, text => text.Contains("hour", StringComparison.Ordinal));
    }

    // A stat that holds still counts as rising: only a decline points down.
    [Theory]
    [InlineData(1, 0, "arrow_up", "arrow_up")]
    [InlineData(2, 0.1, "arrow_down", "arrow_down")]
    public void A_stat_points_down_only_while_it_declines(int job, double happinessDecline, string health, string happiness)
    {
        // The first job costs no health, the second does.
        using var game = GameRig.Start(Player.WithJob(job).WithTable("level", $$"""
            [{ ID: "1", Level: 1, CharLevelReq: 0, PotMaxHealth: 100, PotMaxHappiness: 100, HappinessDeclineRate: {{happinessDecline}} }]
            """));
        game.Show(ViewType.PlayerLevelWindowView);

        var arrows = Scenes.Find<PlayerLevelUpgradeView>()!.Node.GetAllInChildren<Image>().ConvertAll(image => image.Sprite?.Name);
        // The arrows come in page order, health before happiness. An image without a sprite gives
        // a null name and is filtered out.
        Assert.Equal([health, happiness], arrows.Where(name => name is "arrow_up" or "arrow_down"));
    }

    // Respect before the mark, at it and past it, which the level reaches only once its celebration has opened.
    [Theory]
    [InlineData(0, "200")]
    [InlineData(150, "50")]
    [InlineData(200, "0")]
    [InlineData(260, "0")]
    public void The_next_level_counts_the_respect_still_missing_and_never_less_than_none(int gained, string missing)
    {
        // The player starts at 100, the mark of level 2, so the next level is 3 at 300. Gaining
        // 150 leaves 300 − 250 = 50 missing. Gaining 260 makes 360, which the page shows as
        // 360/300 with 0 missing, not −60.
        using var game = GameRig.Start(Profiles.Newcomer
            .WithPlayer("Sam", Gender.male, respect: 100, knowledge: 7, health: 30, happiness: 50)
            .WithTable("level", """
                [
                  { ID: "1", Level: 1, CharLevelReq: 0, PotMaxHealth: 100, PotMaxHappiness: 100, HappinessDeclineRate: 0.1 },
                  { ID: "2", Level: 2, CharLevelReq: 100, PotMaxHealth: 110, PotMaxHappiness: 110, HappinessDeclineRate: 0.1 },
                  { ID: "3", Level: 3, CharLevelReq: 300, PotMaxHealth: 120, PotMaxHappiness: 120, HappinessDeclineRate: 0.1 },
                ]
                """));
        // While this token is held the celebration does not open, so the player stays at level 2
        // and the page keeps counting towards level 3 even past its mark.
        using var celebrationWaits = game.Views.AddDelayToken(new DelayToken(true, "Purchase Animation"));
        game.Show(ViewType.PlayerLevelWindowView);

        game.Get<IPlayerService>().AddRespect(gained);
        game.Run(0.5);

        Assert.Superset(
            new HashSet<string> { $"{100 + gained}/300", $"Level 3 is {missing} respect away. Shopping helps." },
            Texts<PlayerLevelUpgradeView>());
    }

    [Fact]
    public void Reaching_the_last_level_with_the_page_open_leaves_no_next_level()
    {
        using var game = GameRig.Start(Player);
        game.Show(ViewType.PlayerLevelWindowView);

        game.Get<IPlayerService>().AddRespect(500);
        // Gives the celebration time to open and to pass the span in which it ignores Close.
        game.Run(2);
        game.Click("Close");
        game.Run(0.5);
        // The page that stayed open under the celebration still names level 2 as its aim. Only
        // when it is opened again below is the next level gone.
        Assert.Contains("Level 2 is 0 respect away. Shopping helps.", game.Texts());

        game.Click("Back");
        game.Run(0.5);
        game.Show(ViewType.PlayerLevelWindowView);
        Assert.Contains("Level 2", game.Texts());
        Assert.DoesNotContain("Next level", game.Texts());
    }

    [Fact]
    public void A_level_takes_effect_as_its_celebration_opens_which_cannot_be_closed_at_once()
    {
        using var game = GameRig.Start(Player);
        var player = game.Get<IPlayerService>();
        var purchase = game.Views.AddDelayToken(new DelayToken(true, "Purchase Animation"));
        // 40 + 60 = 100, so reaching the mark exactly is enough for the level.
        player.AddRespect(60);
        game.Run(1);
        Assert.Equal(1, player.Level.Value);

        purchase.Dispose();
        game.RunUntil(() => player.Level.Value == 2);
        // Health keeps its share of the maximum: 30 of 100 becomes 45 of 150.
        Assert.Equal("45/150", player.HealthStat.ToStringWithSlash());
        // The window opens with the old level number, which turns into 2 during the next run. The
        // maximum of 60.7 is shown as 60, cut and not rounded.
        Assert.Superset(new HashSet<string> { "1", "150", "60", "+5" }, Texts<LevelUpWindowView>());

        game.Run(1.2);
        Assert.Contains("2", Texts<LevelUpWindowView>());
        // This click comes about 1.2 seconds after the opening and is ignored; the same click 0.4
        // seconds later closes the window.
        game.Click("Close");
        game.Run(0.4);
        Assert.True(game.IsOpen(ViewType.LevelUpWindowView));

        game.Click("Close");
        game.Run(0.4);
        Assert.False(game.IsOpen(ViewType.LevelUpWindowView));
        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
    }

    [Fact]
    public void A_level_shows_its_happiness_rate_with_the_running_boosters_and_every_line_glows()
    {
        using var game = GameRig.Start(Player);
        var booster = game.Get<ResourceService>().BoosterPrototype.Data.Values.First(row => row.Type == BoosterType.Happiness);
        var clock = game.Get<ILifeCycleService>();
        // The booster ends at the game clock's present ticks plus its own working interval, so it
        // is running from here on.
        game.Get<IBoosterService>().AddBooster(
            new PlayerStatsBoosterState(booster, clock.GameDateTimeLong + booster.WorkingInterval.Ticks), BoosterType.Happiness);

        // Level 2 alone takes 144 an hour; the booster gives back more than that.
        game.Show(ViewType.PlayerLevelWindowView);
        // The 144 is level 2's decline of 0.2 times 720.
        Assert.DoesNotContain("-144", Texts<PlayerLevelUpgradeView>());
        // Asked for level 2 while the player is still at level 1, and without the unit, which the
        // page keeps in a label of its own. The celebration joins the two in one label.
        var boosted = game.Get<IPlayerService>().GetHappinessRateString(withTimeText: false, withIcon: false, level: 2);
        Assert.Contains(boosted, Texts<PlayerLevelUpgradeView>());

        game.Get<IPlayerService>().AddRespect(60);
        game.RunUntil(() => game.IsOpen(ViewType.LevelUpWindowView));
        var cells = Scenes.FindAll<LevelUpCellView>();
        Assert.Single(cells, cell => cell.Labels().Contains(boosted + "/h"));

        game.Run(2.5);
        Assert.All(cells, cell => Assert.InRange(Glow(cell), 0.1f, 1));
    }

    [Fact]
    public void A_celebration_whose_level_change_fails_still_opens_and_closes()
    {
        using var game = GameRig.Start(Player);

        // The exception comes out of onShow, the hook that runs as the window opens, and the
        // opening has to be completed in spite of it.
        game.Show(ViewType.LevelUpWindowView, new LevelUpViewData { onShow = () => throw new InvalidOperationException("no confetti") });

        game.ExpectError("no confetti");
        // 100 is the maximum at level 1, so the labels were filled although the hook threw.
        Assert.Contains("100", Texts<LevelUpWindowView>());
        // Long enough for Close to be accepted, which it is not at 1.2 seconds.
        game.Run(1.5);
        game.Click("Close");
        Assert.False(game.IsOpen(ViewType.LevelUpWindowView));
    }

    /// <summary>
    /// The faintest image decides: a single one that is still transparent brings the result to 0,
    /// below the 0.1 that the test asks for.
    /// </summary>
    private static float Glow(LevelUpCellView cell) => cell.Node.GetAllInChildren<Image>().Min(image => image.Color.A);

    /// <summary>
    /// Order and repeated texts are lost in the set. The view has to be on show, because Find gives
    /// null for a hidden page and the call would throw.
    /// </summary>
    private static HashSet<string> Texts<T>() where T : Component => [.. Scenes.Find<T>()!.Labels()];
}
