namespace Loftwick.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots on top of it. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    [Transient] private readonly List<Voice> _voices = [];
    [Transient] private Voice? _clipVoice;

    /// <summary>What <see cref="Play"/> will play.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ApplyGain();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _clipVoice?.SetLoop(value);
        }
    }

    /// <summary>True while anything sounds or is scheduled, muted or not.</summary>
    public bool IsPlaying => _voices.Exists(static voice => voice.IsPlaying);

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays a clip once without a source. The scene is flat, so it sounds the same from every position.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1)
    {
        var voice = new Voice(clip, AudioMixer.Clock, volume);
        voice.SetSourceGain(1);
        AudioMixer.Add(voice);
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning. Without a clip it only stops the previous one.</summary>
    public void Play() => PlayScheduled(AudioMixer.Clock);

    /// <summary>As <see cref="Play"/>, at a time on <see cref="AudioMixer.Clock"/>.</summary>
    public void PlayScheduled(double time)
    {
        _clipVoice?.Stop();
        _clipVoice = Clip == null ? null : Start(Clip, Math.Max(time, AudioMixer.Clock), 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Start(clip, AudioMixer.Clock, volumeScale, loop: false);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
        _clipVoice = null;
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip clip, double time, float scale, bool loop)
    {
        if (!IsActiveAndEnabled)
            return null;

        var voice = new Voice(clip, time, scale);
        voice.SetSourceGain(Gain);
        voice.SetLoop(loop);
        _voices.RemoveAll(static other => !other.IsPlaying);
        _voices.Add(voice);
        AudioMixer.Add(voice);
        return voice;
    }

    private void ApplyGain()
    {
        foreach (var voice in _voices)
            voice.SetSourceGain(Gain);
    }
}
