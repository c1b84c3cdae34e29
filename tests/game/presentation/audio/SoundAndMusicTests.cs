/*
 * Drives the sound and music services of a started game and checks what comes out at the mixer
 * rather than what the services report. Most tests build a WidgetBench, whose Sounds list fills
 * from AudioMixer.Started; the tests that need the very first track subscribe through BeforeStart
 * instead, because the playlist begins while the game starts. Time passes when a test steps or
 * runs the game, so limits, delays and track lengths are reached by exact amounts of game time.
 * AssetCatalog.UserCount shows whether a track is still held in memory.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Audio;
using Loftwick.Engine.Immediate;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>Sound limits and the playlist, heard at the mixer.</summary>
public sealed class SoundAndMusicTests
{
    /// <summary>
    /// Skip(1) drops the enum name with the lowest value, and three keys that are passed as plain
    /// strings are added. Two tests walk this list, so a new CommonSounds member is covered without
    /// a change here.
    /// </summary>
    private static readonly string[] GameKeys = [.. Enum.GetNames<CommonSounds>().Skip(1), "FlyIconSpawn", "Instagram", "Lock"];

    [Fact]
    public void Every_sound_the_game_asks_for_reaches_the_output()
    {
        using var bench = new WidgetBench();
        // Music is muted so that it cannot lift the recorded peak in place of the key under test.
        bench.Game.Get<IMusicService>().Mute = true;
        var recording = bench.Game.Host.RecordSound();
        foreach (var (index, key) in GameKeys.Index())
        {
            // Each key owns a three-second window, counted from the start of the recording. The
            // key at index 2 starts at 6 s and must be audible between 6 and 6.5 s, so changing
            // the run length means changing the factor in the assertion too.
            bench.Game.Get<ISoundService>().PlayOneShot(key);
            bench.Game.Run(3, step: 0.5);
            Assert.True(recording.Peak(index * 3, index * 3 + 0.5) > 0.01f, key);
        }
    }

    [Fact]
    public void A_key_is_limited_from_its_last_accepted_play_and_a_muted_try_does_not_count()
    {
        using var bench = new WidgetBench();
        var sounds = bench.Game.Get<ISoundService>();
        sounds.Mute = true;
        sounds.PlayOneShot(CommonSounds.Click);
        sounds.Mute = false;

        // With steps of 0.03 s, Click is accepted at 0, refused at 0.03 and accepted at 0.06. Had
        // the refused try restarted the limit, only 0.03 s would have passed by the last one. Tab
        // plays at 0.03 because the limit is kept per key, and the unknown key plays nothing.
        for (var i = 0; i < 3; i++)
        {
            sounds.PlayOneShot(CommonSounds.Click);
            sounds.PlayOneShot(i == 1 ? "Tab" : "No such sound");
            bench.Game.Host.Step(0.03);
        }

        Assert.Equal(["Click", "Tab", "Click"], bench.Sounds);
    }

    /// <summary>
    /// One step of 0.049 s falls short and the second Click is dropped, while exactly 0.05 s is
    /// enough. Three frames of 1/60 s also add up to 0.05 s, so summing frame times must not lose
    /// the boundary.
    /// </summary>
    [Theory]
    [InlineData(0.049, 1, 1)]
    [InlineData(0.05, 1, 2)]
    [InlineData(1 / 60.0, 3, 2)]
    public void A_key_plays_again_once_a_twentieth_of_a_second_has_passed(double step, int steps, int heard)
    {
        using var bench = new WidgetBench();
        var sounds = bench.Game.Get<ISoundService>();

        sounds.PlayOneShot(CommonSounds.Click);
        for (var i = 0; i < steps; i++)
            bench.Game.Host.Step(step);
        sounds.PlayOneShot(CommonSounds.Click);
        bench.Game.Host.Step();

        Assert.Equal(heard, bench.Heard("Click"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_test_page_lists_every_key_and_plays_one_unless_muted(bool muted, int heard)
    {
        using var bench = new WidgetBench();
        var sounds = bench.Game.Get<SoundService>();
        sounds.Mute = muted;
        var gui = InspectorDriver.Show(bench.Game.Host, () => sounds.Nested_Inspect());

        gui.Click("Test");
        Assert.All(GameKeys, key => Assert.True(gui.Shows(key), key));
        // The delay of 0.5 s is shorter than the one-second run below, so an unmuted Click has
        // started by the time it is counted.
        gui.Fill("Delay", "0.5");
        gui.Click(() => gui.After("Click", GuiKind.Button));
        bench.Game.Run(1);

        Assert.Equal(heard, bench.Heard("Click"));
    }

    [Fact]
    public void A_row_of_the_sound_table_with_a_missing_clip_warns_and_enters_its_clips_by_a_plain_enter_button()
    {
        using var bench = new WidgetBench();
        var table = new AudioDictionaryAsset();
        // The null sits at index 1, and the warning counts from zero, hence "Clip 1 is null".
        table.Sounds["Broken"] = new AudioDictionaryAsset.SoundClipVariants { clips = [AudioClip.Create("first", [0f], 1, 8000), null] };
        var gui = InspectorDriver.Show(bench.Game.Host, () => table.Nested_Inspect());

        Assert.Equal("Clip 1 is null", table.Sounds["Broken"].NeedAttention());
        // Single throws unless exactly one enter button is on the page, so the click cannot land
        // on another row's button.
        gui.Click(() => Gui.Controls.Single(control => InspectorDriver.IsButton(control, icon.Enter)));

        Assert.True(gui.Shows("Clips for Sound"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sound_of_several_clips_never_plays_one_twice_running(int clips)
    {
        var sound = new AudioDictionaryAsset.SoundClipVariants
        {
            clips = [.. Enumerable.Range(0, clips).Select(clip => AudioClip.Create($"{clip}", [0f], 1, 8000))],
        };

        var played = Enumerable.Range(0, 30).Select(_ => sound.GetRandomClip()!.Name).ToList();

        // Thirty draws give 29 neighbouring pairs. With one clip every pair must match, as there
        // is nothing else to play; with two or three no pair may, so two clips have to alternate
        // strictly.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.Equal(clips == 1, pair.First == pair.Second));
    }

    [Fact]
    public void Ten_waiting_sounds_silence_everything_until_the_first_source_is_back()
    {
        using var bench = new WidgetBench();
        var sounds = bench.Game.Get<ISoundService>();
        // Steps of 0.06 s keep the ten requests clear of the 0.05 s limit per key, so all ten are
        // accepted and wait out their 1.8 s delay together.
        for (var i = 0; i < 10; i++)
        {
            sounds.PlayOneShot("Lock", 1.8f);
            bench.Game.Host.Step(0.06);
        }

        // The loop has already used 0.6 s, so this brings the clock to the clip's length plus 1.82
        // s after the first request, when Click is still refused. Another 0.06 s makes it 1.88 s,
        // when the first source is back but the second, requested 0.06 s later, is not.
        bench.Game.Run(AssetCatalog.Get<AudioClip>("sounds/Lock").Length + 1.85 - 0.6 - 0.03);
        sounds.PlayOneShot(CommonSounds.Click);
        Assert.Equal(0, bench.Heard("Click"));

        bench.Game.Run(0.06);
        sounds.PlayOneShot(CommonSounds.Click);
        Assert.Equal(1, bench.Heard("Click"));
    }

    [Fact]
    public void The_playlist_alternates_from_its_second_track_with_one_loaded_at_a_time()
    {
        List<(string, float)> tracks = [];
        using var game = GameRig.Start(new RigOptions { BeforeStart = _ => AudioMixer.Started += Note });
        game.Get<IMusicService>().Mute = true;

        game.Host.RunUntil(() => tracks.Count == 3, limitSeconds: 900, step: 1);

        // The first track reports volume 0.5 because it started before Mute was set; the later two
        // start muted and report 0.
        Assert.Equal([("music_1", 0.5f), ("music_0", 0), ("music_1", 0)], tracks);
        // At the third start music_1 is in use again and music_0 has been released.
        Assert.Equal((0, 1), (AssetCatalog.UserCount("music_0"), AssetCatalog.UserCount("music_1")));

        void Note(AudioClip clip, float volume)
        {
            if (clip.Name.StartsWith("music"))
                tracks.Add((clip.Name, volume));
        }
    }

    [Fact]
    public void Muting_during_a_track_silences_it_without_restarting_or_skipping_it()
    {
        List<string> tracks = [];
        using var game = GameRig.Start(new RigOptions { BeforeStart = _ => AudioMixer.Started += (clip, _) => tracks.Add(clip.Name) });
        var music = game.Get<IMusicService>();
        game.Host.RunUntil(() => tracks.Contains("music_1"));
        var source = Scenes.FindAll<AudioSource>().Single(source => source.Name.StartsWith("Music"));

        music.Mute = true;
        game.Run(2);
        Assert.Equal((true, true), (source.Mute, source.IsPlaying));
        music.Mute = false;
        game.Run(2);

        Assert.Equal((false, true, "music_1"), (source.Mute, source.IsPlaying, source.Clip?.Name));
        // One start of a name with the prefix "music" rules out both a restart and a jump to the
        // next track.
        Assert.Single(tracks, name => name.StartsWith("music"));
    }

    [Fact]
    public void A_track_replaced_while_it_loads_is_given_back_and_never_heard()
    {
        using var bench = new WidgetBench();
        var music = bench.Game.Get<IMusicService>();
        music.Play(AudioPaths.MusicGroup.JazzAmbientClip);
        // Waiting for the user count to reach 1 makes sure the first track is already held when
        // the second request replaces it.
        bench.Game.RunUntil(() => AssetCatalog.UserCount(AudioPaths.MusicGroup.JazzAmbientClip) == 1);

        music.Play(AudioPaths.MusicGroup.PianoAmbientClip);
        bench.Game.Run(400, step: 1);

        Assert.Equal([AudioPaths.MusicGroup.PianoAmbientClip], bench.Sounds);
        Assert.Equal((0, 0), (AssetCatalog.UserCount(AudioPaths.MusicGroup.JazzAmbientClip), AssetCatalog.UserCount("music_1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_during_a_video_saves_the_players_own_choice(bool muted)
    {
        using var game = GameRig.Start();
        // The video state mutes the source whatever the player chose. After the restart the source
        // must follow the saved choice, so a false here must not come back as true.
        game.Get<IMusicService>().Mute = game.Get<ISoundService>().Mute = muted;
        game.Get<IGameStateService>().ChangeState(new RewardedVideoGameState());
        Assert.True(MusicSource().Mute);

        game.Restart();

        Assert.Equal((muted, muted, muted), (game.Get<IMusicService>().Mute, game.Get<ISoundService>().Mute, MusicSource().Mute));

        static AudioSource MusicSource() => Scenes.FindAll<AudioSource>().Single(source => source.Name.StartsWith("Music"));
    }
}
