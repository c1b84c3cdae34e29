/*
 * Steps a launching game in a rig and checks what the loading screen, the log and the save show
 * along the way. The tests that watch loading take the game from GameRig.Launch and move it on
 * with Run, then let FinishLoading take it to the end or leave a failed phase where it stopped. A
 * fault is planted through RigOptions, so it is in place before the first phase.
 */
using System.Globalization;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>From the launch to the first window, also when a phase fails.</summary>
public sealed class BootTests
{
    [Fact]
    public void A_first_launch_shows_progress_asks_the_time_once_and_opens_character_selection()
    {
        using var game = GameRig.Launch();
        var screen = game.Find<LoadingWindowView>();
        // Any image under the loading window may match, and the comparison is approximate because
        // the fill is a float.
        bool BarIsAt(float fill) => screen.Node.GetAllInChildren<Image>().Exists(image => Maths.Approximately(image.FillAmount, fill));

        game.Run(3.7);
        Assert.Contains("Loading", game.Texts());
        Assert.True(BarIsAt(0.265f));
        game.Run(1.2);
        Assert.True(BarIsAt(0.53f));
        // A request for gameplay in the middle of loading must yield null, and the loading after
        // it must still finish.
        Assert.Null(game.Get<IGameStateService>().ChangeState(new GameplayGameState()));
        game.FinishLoading();

        var clock = game.Get<ILifeCycleService>();
        Assert.Equal(1, game.StandIns.TimeServer.TimeRequests);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1_700_000_000), clock.GetLogoutTime().ToUniversalTime());
        Assert.Equal(TimeSpan.Zero, clock.OfflineSpan);
        Assert.True(game.IsOpen(ViewType.SelectCharacterWindowView));
        Assert.True(screen.IsDestroyed);
        Assert.False(Scenes.IsLoaded((int)SceneName.Boostrap));
    }

    [Fact]
    public void Numbers_keep_their_decimal_point_on_a_German_device()
    {
        // Set before the start, because the start must replace it: ToString without a provider
        // reads the current culture and would otherwise give 1,5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        using var game = GameRig.Start();

        Assert.Equal("1.5", 1.5.ToString());
    }

    [Fact]
    public void A_broken_table_holds_the_loading_screen()
    {
        using var game = GameRig.Launch(new RigOptions().WithTable("generalSettings", """[{"ID": "a", "Value": "many"}]"""));

        game.Run(20, step: 0.1);

        game.ExpectError("Could not convert string to double: many");
        Assert.Contains("Loading ResourceService", game.Texts());
        Assert.DoesNotContain("Initialize ResourceService", game.Host.Logs.Select(entry => entry.Message));
    }

    [Fact]
    public void An_error_in_the_last_phase_neither_opens_the_game_nor_saves_it()
    {
        using var game = GameRig.Launch(new RigOptions { BeforeStart = rig => rig.Container.BindSingleton<FailingEconomy>() });

        game.Run(20, step: 0.1);
        game.Close();

        game.ExpectError("no economy");
        // The failure leaves the game in its boot state, and closing from there must not create a
        // save file.
        Assert.IsType<BootstrapGameState>(game.Get<IGameStateService>().Current);
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_loading_screen_goes_even_when_the_first_window_had_to_queue()
    {
        using var game = GameRig.Launch();
        BlankWindow.Replace(ViewType.AlertWindowView);
        game.Views.Show(ViewType.AlertWindowView, new ViewData { Delay = 12 });

        // The alert's delay of 12 outlasts these 11 seconds, so the first window is still queued
        // and the loading screen must still stand.
        game.Run(11, step: 0.1);
        Assert.NotNull(Scenes.Find<LoadingWindowView>());
        game.FinishLoading();

        Assert.Null(Scenes.Find<LoadingWindowView>());
    }

    private sealed class FailingEconomy : IGameDependency
    {
        /// <summary>
        /// Throws at the call itself, before there is a task to await.
        /// </summary>
        public Task OnGameLoaded() => throw new InvalidOperationException("no economy");
    }
}
