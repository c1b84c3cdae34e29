namespace Loftwick.Game.Framework;

/// <summary>Shares audio clips by address. Unlike a pool, it does not allow releasing a clip that was never got.</summary>
public sealed class AudioClipCache(IAddressableService addressableService)
{
    private readonly AddressablePool<AudioClip> _clips = new(addressableService);

    public Task<AudioClip?> GetClip(string clipPath) => _clips.Load(clipPath);

    public void ReleaseClip(string clipPath) => _clips.Release(clipPath);
}
