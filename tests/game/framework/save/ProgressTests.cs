/*
 * Prepares a save, a balance table or a settings file, lets the game load it, and checks which
 * progress is left and which window opens. The character choice stands for a new game and the main
 * menu for one that goes on. Files are edited while the game is closed or before a restart,
 * because it is the next loading that has to cope with them.
 */
using Loftwick.Engine.Hosting;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>What a restart, a new balance version or a bad file does to a player's progress.</summary>
public sealed class ProgressTests
{
    /// <summary>
    /// With the profile activated, loading ends in the main menu and not in the character choice.
    /// </summary>
    private static readonly RigOptions Playing = new RigOptions().WithSaved("PlayerService/_profileActivated", "true");

    /// <summary>
    /// A reset needs both a recorded earlier launch and a saved version that is not empty. The last
    /// case differs from the current version only in the case of one letter and still resets.
    /// </summary>
    [Theory]
    [InlineData("1.0", true, true)]
    [InlineData("1.0", false, false)]
    [InlineData("", true, false)]
    [InlineData("1.1.9A-release", true, true)]
    public void An_older_balance_starts_over_except_on_the_first_launch(string savedVersion, bool launchedBefore, bool resets)
    {
        var settings = File.ReadAllText(Path.Combine(new HostOptions().ContentPath, "data", "generalSettings.json"));
        var options = Playing
            .WithMoney(250, gems: 5)
            .WithTable("generalSettings", settings.Replace("\"reset.shouldReset\", \"Value\": 0", "\"reset.shouldReset\", \"Value\": 1"))
            .WithSaved("VersionService/_savedVersion", $"\"{savedVersion}\"")
            .WithSaved("AnalyticService/_eventsCount", launchedBefore ? """{"Lounch":1}""" : "{}");

        using var game = GameRig.Start(options);

        Assert.Equal(resets, game.IsOpen(ViewType.SelectCharacterWindowView));
        Assert.Equal(resets, game.Texts().Contains(LocalizationUtils.GetLocalizedString("ui.versionupdatereset.header")));
        Assert.Equal(!resets, game.IsOpen(ViewType.MainMenuWindowView));
        Assert.Equal(resets ? 0 : 5, game.Get<IMoneyService>().PremiumMoney.Current.Value);
        // Entries hold JSON text, so the version is compared with its quotes. Only a reset has
        // written the current version by now.
        Assert.Equal(resets, game.ReadSave()["VersionService/_savedVersion"] == "\"1.1.9a-release\"");
    }

    [Fact]
    public void A_restart_restores_the_money_and_half_a_file_starts_a_new_game()
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        game.Get<IMoneyService>().Money.Set(1234.5);
        game.Restart();
        Assert.Equal(1234.5, game.Get<IMoneyService>().Money.Current.Value);

        var whole = File.ReadAllText(game.SavePath);
        // Cutting the file in half leaves JSON that does not close. The money is then 10 and not
        // 1234.5, so nothing from the readable half was used.
        File.WriteAllText(game.SavePath, whole[..(whole.Length / 2)]);
        game.Relaunch();
        game.FinishLoading();

        game.ExpectError("cannot be read, so a new game starts");
        Assert.Equal(10, game.Get<IMoneyService>().Money.Current.Value);
        Assert.True(game.IsOpen(ViewType.SelectCharacterWindowView));
    }

    [Fact]
    public void The_tutorial_controls_saving_even_after_a_balance_refresh()
    {
        using var game = GameRig.Start();
        // The refresh comes first, because the tutorial events below must still reach the save
        // service after it.
        game.Await(game.Get<IResetService>().Reset(ResetType.RefreshBalance));
        var events = game.Get<IGameEventsService>();

        events.Invoke(GameEventType.disableTutorialSave, false);
        // Losing the focus normally saves, so the missing file shows that the event held the
        // saving back.
        game.Host.LoseKeyboardFocus();
        Assert.False(File.Exists(game.SavePath));

        // This event writes the file by itself, with no further loss of focus.
        events.Invoke(GameEventType.saveTutorial, false);
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void Quitting_during_a_video_does_not_mute_the_music_for_good()
    {
        using var game = GameRig.Start();
        game.Get<IGameStateService>().ChangeState(new RewardedVideoGameState());
        // Suppressed is what the video state sets, while Mute is checked after the restart: the
        // passing silence must not come back as the player's setting.
        Assert.True(game.Get<MusicService>().Suppressed);

        game.Restart();

        Assert.False(game.Get<MusicService>().Mute);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("-7")]
    [InlineData("\"unknown\"")]
    [InlineData("[\"unknown\"]")]
    [InlineData("[{}]")]
    public void The_game_starts_whatever_stands_in_every_entry_of_the_save(string junk)
    {
        using var game = GameRig.Start(Playing);
        game.AllowErrors("");
        game.Close();
        // Puts the junk into every entry except those that Playing sets itself; they keep their
        // value so that the main menu can still be expected.
        game.WriteSave(game.ReadSave().ToDictionary(entry => entry.Key, entry => Playing.Save.GetValueOrDefault(entry.Key, junk)));

        game.Relaunch(TimeSpan.FromHours(1));
        game.FinishLoading();

        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
    }

    [Fact]
    public void A_broken_settings_file_is_named_and_the_game_plays_on_its_stand_ins()
    {
        using var game = GameRig.Launch();
        // The JSON breaks off after a key, and the restart has to read past it.
        File.WriteAllText(Path.Combine(game.Folder, "settings.json"), """{"time": """);

        game.Restart();

        game.ExpectError("settings.json is ignored");
    }
}
