using Loftwick.Engine.Audio;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>The mixer's output, recorded into memory.</summary>
public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source;

    public AudioTests()
    {
        var node = new Node("Speaker");
        Scenes.Persistent.Add(node);
        _source = node.Add<AudioSource>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_layer_and_a_scheduled_clip_starts_on_time_at_any_sample_rate()
    {
        var sound = _host.RecordSound();
        _source.Volume = 0.5f;
        _source.PlayOneShot(Level(0.4f, 0.2, 22050));
        _source.PlayOneShot(Level(0.4f, 0.1, 48000), 0.5f);
        _source.Clip = Level(1, 0.25, 44100);
        _source.PlayScheduled(AudioMixer.Clock + 0.51);

        _host.Run(1);

        Assert.Equal(0.3f, sound.Peak(0, 0.099), tolerance: 0.001f);
        Assert.Equal(0.2f, sound.Peak(0.101, 0.199), tolerance: 0.001f);
        Assert.Equal(0, sound.Peak(0.201, 0.509));
        Assert.Equal(0.5f, sound.Peak(0.511, 0.512), tolerance: 0.001f);
        Assert.Equal(0, sound.Peak(0.761));
    }

    [Fact]
    public void A_source_keeps_time_muted_and_without_an_output()
    {
        _source.Clip = Level(0.5f, 1, 8000);
        _source.Loop = true;
        _source.Play();
        _host.Run(2.25);

        var sound = _host.RecordSound();
        _host.Run(0.1);
        _source.Mute = true;
        _source.Loop = false;
        _host.Run(0.6);
        Assert.True(_source.IsPlaying);
        Assert.Equal((0.5f, 0f), (sound.Peak(0, 0.1), sound.Peak(0.15)));

        _host.Run(0.1);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loud_pile_up_stays_within_full_scale()
    {
        var sound = _host.RecordSound();
        for (var i = 0; i < 4; i++)
            _source.PlayOneShot(Level(0.9f, 0.1, 8000));

        _host.Run(0.1);

        Assert.InRange(sound.Peak(), 0.9f, 1);
    }

    [Fact]
    public void A_long_ogg_file_is_streamed_to_its_end_with_its_channels_apart()
    {
        var sound = _host.RecordSound();
        _source.Clip = AudioClip.FromOgg(Path.Combine(App.ContentPath, "tests", "engine", "audio", "left_tone.ogg"));
        Assert.Equal((11f, 2, 8000), (_source.Clip.Length, _source.Clip.Channels, _source.Clip.Frequency));

        _source.Play();
        _host.Run(11.2, step: 0.1);

        Assert.Equal(0.5f, sound.Peak(10.5, 10.9), tolerance: 0.08f);
        Assert.Equal(0, sound.Peak(11.05));
        Assert.InRange(sound.Samples.Where((_, index) => index % 2 == 1).Max(), 0, 0.05f);
    }

    private static AudioClip Level(float level, double seconds, int frequency) =>
        AudioClip.Create("Level", [.. Enumerable.Repeat(level, (int)(seconds * frequency))], 1, frequency);
}
