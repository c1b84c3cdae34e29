/*
 * Runs the background music on a single AudioTool, whose Path names the clip to release later.
 * Both Play methods go through ReplacePlayback, which waits until Setup has run and then starts
 * the work under a renewed token. A playlist loops in PlayList by way of PlayNextTrack, while a
 * single track goes straight to PlayAsync, where the fading, releasing and loading happen.
 * OnSaveLoaded must run before anything is heard, since it creates the source and the pool; it
 * also starts the default playlist.
 */
namespace Loftwick.Game.Presentation;

/// <summary>Plays a track or a playlist on one source, keeping only the playing track loaded.</summary>
public sealed partial class MusicService(IAudioToolFactory audioToolFactory, IAddressableService addressableService)
    : IMusicService, IAutoPersistent
{
    private const string _baseSourceName = "Music Service Source";
    private const int ReadyPollMilliseconds = 100;
    private const int TrackEndPollMilliseconds = 1000;

    private readonly IAudioToolFactory _audioToolFactory = audioToolFactory;
    private readonly IAddressableService _addressableService = addressableService;
    private readonly CompositeDisposable _collector = [];
    private readonly AudioParameters _defaultParameters = new(0.5f, false, 0.2f);
    private readonly List<string> _musicTracks = [];
    private readonly INextClipProvider _nextClipProvider = new NextInListClipProvider();
    private readonly ReactiveProperty<bool> _suppressed = new();
    [Persistent] private ReactiveProperty<bool> _mute = new();
    private IPool<AudioClip> _audioClipPool = null!;
    private AudioTool _audioTool = null!;
    private int _currentTrackIndex;
    private CancellationTokenSource? _cancellationTokenSource;
    private bool _ready;

    public bool Mute
    {
        get => _mute.Value;
        set => _mute.Value = value;
    }

    public bool Suppressed
    {
        get => _suppressed.Value;
        set => _suppressed.Value = value;
    }

    public Task OnSaveLoaded()
    {
        Setup();
        Play(["music_0", "music_1"]);
        return Task.CompletedTask;
    }

    public void Play(string path, AudioParameters? audioParameters = null) =>
        ReplacePlayback(token => PlayAsync(path, audioParameters ?? _defaultParameters, token)).Forget();

    public void Play(IEnumerable<string> paths) => ReplacePlayback(token => PlayList([.. paths], token)).Forget();

    private void Setup()
    {
        _audioTool = _audioToolFactory.Create(_baseSourceName);
        _audioClipPool = new AddressablePool<AudioClip>(_addressableService);
        _collector.Add(_mute.CombineLatest(_suppressed, (muted, suppressed) => muted || suppressed).Subscribe(_audioTool.SetMute));
        App.Quitting += () => _cancellationTokenSource?.Cancel();
        _ready = true;
    }

    private async Task ReplacePlayback(Func<CancellationToken, Task> play)
    {
        while (!_ready)
            await Time.Delay(ReadyPollMilliseconds);

        await play(Framework.TaskExtensions.RefreshToken(ref _cancellationTokenSource));
    }

    private async Task PlayList(List<string> paths, CancellationToken token)
    {
        _musicTracks.Clear();
        _musicTracks.AddRange(paths);
        _currentTrackIndex = 0;
        // An empty playlist must not reach the provider, which takes a remainder by the track
        // count.
        while (_musicTracks.Count > 0 && !token.IsCancellationRequested)
            await PlayNextTrack(token);
    }

    private async Task PlayNextTrack(CancellationToken token)
    {
        // The index advances before playing, so a list starts with its second track: two tracks
        // run 1, 0, 1, and a lone track stays at 0.
        _currentTrackIndex = _nextClipProvider.GetNextIndex(_currentTrackIndex, _musicTracks);
        await PlayAsync(_musicTracks[_currentTrackIndex], _defaultParameters, token);
        // The end is polled, so about a second of silence can pass between tracks.
        while (_audioTool.IsPlaying)
            await Time.Delay(TrackEndPollMilliseconds, token);
    }

    private async Task PlayAsync(string path, AudioParameters audioParameters, CancellationToken token)
    {
        if (_audioTool.IsPlaying)
            await _audioTool.FadeVolume(0, token);

        token.ThrowIfCancellationRequested();
        _audioClipPool.Release(_audioTool.Path);
        // Cleared before the load, so that a playback cancelled while loading does not leave the
        // next one releasing the old clip a second time.
        _audioTool.Path = "";

        var clip = await _audioClipPool.Load(path);
        // A playback cancelled during the load gives its own clip back here, because Path does not
        // name it yet and no later call would release it.
        if (token.IsCancellationRequested)
        {
            _audioClipPool.Release(path);
            throw new OperationCanceledException(token);
        }

        _audioTool.Path = path;
        _audioTool.Play(clip, audioParameters);

        // The volume is there already. The wait keeps a playlist of tracks that fail to load from spinning.
        await _audioTool.FadeVolume(audioParameters.Volume, token);
    }
}
