/*
 * Drives the settings window by pointer through a GameRig and checks the result in the services
 * behind it. Switches() reads the scene anew at each call, so a test may close and reopen the
 * window between two calls. The order of its cells matters: index 0 is notifications, then sound,
 * then music, the same order as in the Muted() tuple.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Game.Services;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>The switches and the debug reset.</summary>
public sealed class SettingsWindowTests
{
    [Fact]
    public void Each_switch_mutes_its_own_service_and_is_found_as_it_was_left()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click("Settings");
        Assert.DoesNotContain("Reset progress", game.Texts());

        game.Click(Switches()[2]);
        Assert.Equal((false, false, true), Muted());
        game.Click("Close");
        game.Run(0.5);
        game.Click("Settings");
        // Single demands that just one child of a toggle is active; that child's name is the state
        // shown.
        Assert.Equal(["On", "On", "Off"], Switches().Select(toggle => toggle.Node.Children.Single(look => look.ActiveSelf).Name));

        // One click on each switch inverts all three, so the muted music returns as the other two
        // go quiet.
        Switches().ForEach(game.Click);
        Assert.Equal((true, true, false), Muted());

        (bool, bool, bool) Muted() =>
            (game.Get<INotificationService>().Mute.Value, game.Get<ISoundService>().Mute, game.Get<IMusicService>().Mute);
    }

    [Fact]
    public void Reminders_that_are_switched_back_on_wait_for_the_player_to_leave()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Click("Settings");

        game.Click(Switches()[0]);
        game.Click(Switches()[0]);
        // Two clicks leave the switch on, yet nothing may be scheduled before Minimise().
        Assert.Empty(game.StandIns.Notifications.Pending);

        game.Host.Minimise();
        Assert.NotEmpty(game.StandIns.Notifications.Pending);
    }

    [Fact]
    public void The_debug_reset_leads_back_to_character_selection()
    {
        using var game = GameRig.Start(Profiles.LateGame with { IsDebug = true });
        game.Click("Settings");

        game.Click("Reset");
        game.RunUntil(() => game.IsOpen(ViewType.AlertWindowView));
        game.Settle();
        game.Click("OK");
        game.Run(2);

        Assert.Null(game.Get<IJobsService>().CurrentJob.Value);
        Assert.Equal([ViewType.SelectCharacterWindowView], game.OpenTypes());
    }

    private static List<Button> Switches() => Scenes.FindAll<SettingCellView>().ConvertAll(cell => cell.Node.GetInChildren<Button>()!);
}
