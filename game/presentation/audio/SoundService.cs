/*
 * Plays interface sounds by key from the table that OnSaveLoaded loads. Both play methods ask Pick
 * for a clip, and Pick refuses when the service is muted, the pool is empty, the key was played
 * less than about 0.05 seconds ago, or the table has no clip for it. Immediate sounds share
 * _sourceForSingleShots; the others take a tool from _sourcePool, and ReturnAfter puts it back
 * when its wait is over.
 */
using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Layers immediate sounds on one source, and lends a small pool of sources to delayed ones.</summary>
public sealed partial class SoundService(IAudioToolFactory audioToolFactory, IAddressableService addressableService)
    : ISoundService, IAutoPersistent
{
    private const string _baseSourceName = "Sound Service Source";
    private const int MaxSoundCount = 10;
    private const double _minimumInterval = 0.05;

    // Frame steps that add up to the interval fall short of it by a hair.
    private const double IntervalTolerance = 1e-6;
    private const float LongestImmediateDelay = 0.001f;
    private const float ReturnMargin = 0.05f;

    private readonly Stack<AudioTool> _sourcePool = [];
    private readonly AudioParameters _defaultParameters = new(0.5f, false, 0.2f);
    private readonly Dictionary<string, Gate.Double> _lastPlayed = [];

    // Kept for sounds by address; the table is read from the resources.
    private readonly IAddressableService _addressableService = addressableService;
    [Persistent] private ReactiveProperty<bool> _mute = new();
    private AudioTool _sourceForSingleShots = null!;
    private AudioDictionaryAsset? _sounds;

    public bool Mute
    {
        get => _mute.Value;
        set => _mute.Value = value;
    }

    public Task OnSaveLoaded()
    {
        _sounds = Resources.Load<AudioDictionaryAsset>(AudioDictionaryAsset.FILE_NAME);
        Setup();
        return Task.CompletedTask;
    }

    public void PlayOneShot(string key, float delay = 0)
    {
        if (Pick(key) is not var (clip, volume))
            return;

        if (delay <= LongestImmediateDelay)
        {
            _sourceForSingleShots.Source.PlayOneShot(clip, volume);
            return;
        }

        // Pop needs no check of its own, because Pick gives null when the pool is empty.
        var tool = _sourcePool.Pop();
        tool.Source.Clip = clip;
        tool.Source.Volume = volume;
        tool.Source.PlayScheduled(AudioMixer.Clock + delay);
        // A clip of 1.2 seconds with a delay of 0.5 holds its tool for 1.2 + 0.5 + 0.05 = 1.75
        // seconds. A tool returned sooner could be handed to another sound while this one still
        // plays.
        tool.StartRoutine(ReturnAfter(tool, new WaitForSecondsRealtime(clip.Length + delay + ReturnMargin)));
    }

    public void PlayWithParameters(string key, AudioParameters? audioParameters = null)
    {
        if (Pick(key) is not var (clip, _))
            return;

        var tool = _sourcePool.Pop();
        // The table's volume is not used here: the parameters decide, with 0.5 as the default.
        tool.Play(clip, audioParameters ?? _defaultParameters);
        tool.StartRoutine(ReturnAfter(tool, new WaitWhile(() => tool.IsPlaying)));
    }

    private void Setup()
    {
        // Until the pool is filled Pick refuses every key, so the single-shot source is not used
        // before it exists.
        _sourceForSingleShots = audioToolFactory.Create("One Shot One");
        _sourceForSingleShots.Source.Volume = 1;
        for (var i = 0; i < MaxSoundCount; i++)
            _sourcePool.Push(audioToolFactory.Create(_baseSourceName));
    }

    /// <summary>
    /// GetRandomClip comes last because it changes lastRandomSound, which a refused request must
    /// not do.
    /// </summary>
    private (AudioClip Clip, float Volume)? Pick(string key) =>
        IsCanPlayNow(key) && _sounds?.GetSound(key) is { } sound && sound.GetRandomClip() is { } clip ? (clip, sound.Volume) : null;

    private bool IsPlayAccessible() => !Mute && _sourcePool.Count > 0;

    /// <summary>Counts as a play of the key when it answers true.</summary>
    private bool IsCanPlayNow(string key)
    {
        if (!IsPlayAccessible())
            return false;

        if (_lastPlayed.TryGetValue(key, out var gate))
            return gate.TryChange(Time.UnscaledElapsed, _minimumInterval - IntervalTolerance);

        _lastPlayed[key] = new Gate.Double(Time.UnscaledElapsed);
        return true;
    }

    private IEnumerator ReturnAfter(AudioTool tool, object wait)
    {
        yield return wait;
        _sourcePool.Push(tool);
    }
}
