/*
 * Checks the window that meets a player after an absence: the time shown, the doubled money, the
 * stat boosts and the windows held back behind it. Most tests begin with ReturnAfter, which starts
 * a game, lets the given minutes pass and runs it for two seconds so that the window can open. The
 * test of a single stat line instead shows the window directly and fills the line with its own
 * figures.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Screens;

/// <summary>The window that reports an absence, and its video extras.</summary>
public sealed class WelcomeBackTests
{
    /// <summary>
    /// Both colours come from the theme, so the expected rich text follows a change of palette.
    /// </summary>
    private static readonly string Falling = Theme.Health.Edge.ToHex();
    private static readonly string Rising = Theme.Confirm.Edge.ToHex();

    /// <summary>
    /// The cap is two hours: 180 minutes exceed it and turn red, while 90 stay white.
    /// </summary>
    [Theory]
    [InlineData(180, "<color=#FF5470>3h 0m")]
    [InlineData(90, "<color=#FFFFFF>1h 30m")]
    public void The_time_away_turns_red_at_the_cap(int minutes, string shown)
    {
        using var game = ReturnAfter(minutes);

        Assert.Contains($"<sprite name=time> {shown}</color> / <sprite name=time_max><color=#FFC233>2h 0m</color>", game.Texts());
    }

    [Fact]
    public void Only_a_watched_video_doubles_the_money_and_only_once()
    {
        using var game = ReturnAfter(180);
        // A watched video pays this same sum once more, which is why the window shows earned * 2
        // at the end.
        var earned = game.Get<IMoneyGeneratorService>().GetOfflineData().MoneyEarned;
        List<double> payments = [];
        using var watch = game.Get<IMoneyService>().Money.OnMoneyAdded.Subscribe(payments.Add);

        game.Click("Double");
        game.SkipAd();
        // Looks for this exact amount instead of an empty list, because other income may arrive
        // meanwhile.
        Assert.DoesNotContain(earned, payments);

        game.Run(2);
        game.Click("Double");
        game.WatchAd();
        game.Run(2);
        // This third click comes after the reward was paid, so it must open no further ad.
        game.Click("Double");
        game.Run(1);

        Assert.False(game.StandIns.Ads.IsShowing);
        Assert.Single(payments, earned);
        Assert.Contains("<sprite name=coin> " + NotationConverter.FormatNumber(earned * 2, 4, "0.#"), game.Texts());
    }

    [Fact]
    public void With_no_ads_each_click_lifts_a_stat_by_one_band_until_it_is_full()
    {
        using var game = ReturnAfter(600, Profiles.PastTutorial.WithNoAds());
        var line = game.Find<StatView>();
        Assert.False(line.ButtonIcon.Node.ActiveSelf);

        // The health starts from nothing after ten hours: 0 + 49 = 49, then 74, then 99, where the
        // button goes dead.
        foreach (var (offered, reached) in new[] { (49, 49), (25, 74), (25, 99) })
        {
            Assert.Contains($"+ <sprite name=health> {offered}%", line.Labels());
            game.Click(line.StatButton);
            Assert.Contains($"{reached}%", line.Labels());
        }

        Assert.False(line.StatButton.Interactable);
        Assert.Equal(Enumerable.Repeat("BoostHealthUponReturn", 3), game.Sent("NoAdsBought", "ContentType"));
    }

    /// <summary>
    /// A positive statDelta is a loss, hence the minus sign. 12.5 of 100 is 12.5 percent, a tie
    /// that rounds to the even 12.
    /// </summary>
    [Theory]
    [InlineData(12.5, "-", "down")]
    [InlineData(-12.5, "+", "up")]
    public void A_line_shows_the_change_with_its_percent_rounded_to_even(double loss, string sign, string icon)
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        game.Show(ViewType.WelcomeBack);
        var line = game.Find<StatView>();
        var health = game.Get<IPlayerService>().HealthStat;
        var color = loss > 0 ? Falling : Rising;

        line.Fill(new StatData { stat = health, statDelta = loss, iconTotal = "x", iconUp = "up", iconDown = "down" });

        Assert.Contains(
            $"<color={color}>{sign} <sprite name=x> 12.5</color> / <sprite name=x> 100 (<color={color}>{sign} 12%</color>)", line.Labels());
        Assert.Contains($"<sprite name={icon}> <color={color}>x1</color>", line.Labels());
    }

    [Fact]
    public void Other_windows_wait_until_the_player_goes_back_to_work()
    {
        using var game = ReturnAfter(5);
        // AffectedByDelayToken makes the settings wait. Opening and closing the no-ads window must
        // not release them; only the continue button does.
        game.Show(ViewType.SettingWindowView, new ViewData { AffectedByDelayToken = true });
        game.Click("NoAds");
        game.Click("Close");
        game.Run(1);
        Assert.False(game.IsOpen(ViewType.SettingWindowView));

        game.Click("ui.welcome.continue");
        game.Run(1);

        Assert.False(game.IsOpen(ViewType.WelcomeBack));
        Assert.True(game.IsOpen(ViewType.MainMenuWindowView) && game.IsOpen(ViewType.SettingWindowView));
    }

    private static GameRig ReturnAfter(int minutes, RigOptions? options = null)
    {
        var game = GameRig.Start(options ?? Profiles.PastTutorial);
        game.StayAway(TimeSpan.FromMinutes(minutes));
        game.Run(2);
        return game;
    }
}
