namespace Loftwick.Game.Framework;

/// <summary>
/// Shares audio clips by address. Unlike a pool, it gives a clip back only when its count comes to exactly 0, and keeps the
/// address's entry for the next load. A clip must be got before it is released.
/// </summary>
public sealed class AudioClipCache(IAddressableService addressableService)
{
    private readonly Dictionary<string, AddressableUtils.AssetHandleDisposable<AudioClip>?> _clipCached = [];
    private readonly Dictionary<string, int> _clipCachedCount = [];
    private readonly IAddressableService _addressableService = addressableService;

    public async Task<AudioClip?> GetClip(string clipPath)
    {
        _clipCachedCount[clipPath] = _clipCachedCount.GetValueOrDefault(clipPath) + 1;
        if (_clipCached.GetValueOrDefault(clipPath) is not { } handle)
            _clipCached[clipPath] = handle = _addressableService.LoadAsync<AudioClip>(clipPath);

        await handle.Task;
        return handle.Result;
    }

    public void ReleaseClip(string clipPath)
    {
        if (clipPath == "")
            return;

        var count = _clipCachedCount[clipPath] - 1;
        _clipCachedCount[clipPath] = count;
        if (count != 0)
            return;

        _clipCached[clipPath]?.Dispose();
        _clipCached[clipPath] = null;
    }
}
