namespace Loftwick.Game.Presentation;

/// <summary>One audio source, with the playing and fading that the sound and music services need.</summary>
public sealed class AudioTool : Component
{
    private AudioSource _audioSource = null!;
    private AudioParameters? _audioParameters;

    public AudioSource Source => _audioSource;

    /// <summary>The address of the loaded clip, for whoever has to release it; empty when there is none.</summary>
    public string Path { get; set; } = "";

    public bool IsPlaying => _audioSource.IsAlive() && _audioSource.IsPlaying;

    public string ClipName => _audioSource.Clip?.Name ?? "";

    public static AudioTool Template()
    {
        var node = new Node(nameof(AudioTool));
        return node.Add(new AudioTool { _audioSource = node.Add<AudioSource>() });
    }

    public void PlayOneShot(AudioClip clip) => _audioSource.PlayOneShot(clip);

    public void Play(AudioClip? clip, AudioParameters audioParameters)
    {
        _audioParameters = audioParameters;
        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Loop = audioParameters.Loop;
        _audioSource.Volume = audioParameters.Volume;
        _audioSource.Play();
    }

    /// <summary>Takes the fade time of the last <see cref="Play"/>.</summary>
    public Task FadeVolume(float volume, CancellationToken token = default) =>
        _audioSource.TweenVolume(volume, _audioParameters?.FadeTime ?? 0).AsTask(token);

    public void SetMute(bool isMuted) => _audioSource.Mute = isMuted;
}
