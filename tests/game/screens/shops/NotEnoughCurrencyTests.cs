/*
 * Covers the window that opens when a price can't be paid: its estimate of the time to save up,
 * its place among other windows and its shortcuts into the shops. The currency and the price in
 * the view data decide its content, and only a price in money brings the part that estimates the
 * wait. Tests that need the window fully open use game.Show, while the one about a clash calls
 * Views.Show twice with no time between.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>The window for a price out of reach, and its shortcuts.</summary>
public sealed class NotEnoughCurrencyTests
{
    private const ViewType Window = ViewType.NotEnoughCurrencyWindowView;

    [Fact]
    public void The_wait_is_counted_in_whole_cycles_and_never_overflows()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(10, gems: 0));
        game.Show(Window, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 22));
        // There is no income yet, so no number of cycles would ever be enough.
        Assert.Contains("Time to save up: infinite", game.Texts());
        var part = game.Find<NotEnoughCurrencyWindowViewMoney>();

        game.Get<IMoneyGeneratorService>().IncomePerInterval.Value = 10;

        // 10 in hand already pay for 10. A price of 22 lacks 12, more than one payment of 10, so
        // it takes two cycles of 5 seconds.
        Assert.Equal(TimeSpan.Zero, part.GetTime(10));
        Assert.Equal(TimeSpan.FromSeconds(10), part.GetTime(22));
        Assert.Equal(TimeSpan.FromSeconds(5_000_000_000), part.GetTime(1e10));
        // About 1e12 cycles of 5 seconds are more than a TimeSpan can hold, so the result stops at
        // its largest value instead of throwing.
        Assert.Equal(TimeSpan.MaxValue, part.GetTime(1e13));
        Assert.Equal(TimeSpan.MaxValue, part.GetTime(1e300));
    }

    [Fact]
    public void A_level_up_waits_until_the_window_is_closed()
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        game.Show(Window, new NotEnoughCurrencyWindowViewData(CurrencyType.Premium, 100));
        Assert.Null(Scenes.Find<NotEnoughCurrencyWindowViewMoney>());

        game.Get<IPlayerService>().AddRespect(20);
        game.Run(3);
        // The level-up is only held back, not lost: it opens once this window is closed.
        Assert.False(game.Views.Exists(ViewType.LevelUpWindowView));

        game.Click("OK");
        game.Run(3);
        Assert.Equal((false, true), (game.IsOpen(Window), game.IsOpen(ViewType.LevelUpWindowView)));
    }

    [Fact]
    public void A_request_while_another_window_opens_is_dropped_as_a_tap_would_be()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Views.Show(ViewType.SettingWindowView);

        // The request is dropped even though it is marked as not coming from the player, and it
        // doesn't turn up later.
        game.Views.Show(Window, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 100) { InitiatedByPlayerInput = false });
        game.Run(3);

        Assert.True(game.IsOpen(ViewType.SettingWindowView));
        Assert.False(game.Views.Exists(Window));
    }

    [Theory]
    [InlineData("Goals", ViewType.QuestWindowView)]
    [InlineData("Offers", ViewType.PremiumShopWindowView)]
    public void A_shortcut_leaves_no_window_open_behind_it(string button, ViewType destination)
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click("Shop");
        game.Show(Window, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 1e6));

        game.Click(button);
        game.Run(2);

        // Both the shop beneath and this window have to be gone, leaving the destination alone.
        Assert.Equal([destination], game.OpenTypes());
    }

    [Fact]
    public void Over_the_premium_shop_the_gems_shortcut_only_changes_its_tab()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click("Premium");
        game.Show(Window, new NotEnoughCurrencyWindowViewData(CurrencyType.Premium, 100));

        game.Click("Gems");
        game.Run(1);

        // The shop is already open, so it stays the only window and just shows its gems tab.
        Assert.Equal([ViewType.PremiumShopWindowView], game.OpenTypes());
        Assert.NotNull(Scenes.Find<IapShopContentView>());
    }
}
