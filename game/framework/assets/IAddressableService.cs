namespace Loftwick.Game.Framework;

/// <summary>The gateway through which assets are loaded by address. Whoever gets a handle owns the asset until it disposes it.</summary>
public interface IAddressableService : IService
{
    /// <summary>A load that fails still completes, with no result.</summary>
    AddressableUtils.AssetHandleDisposable<T> LoadAsync<T>(string address, Action<AssetHandle<T>>? onComplete = null);

    void Release<T>(AddressableUtils.AssetHandleDisposable<T> operationHandle);

    void Release(AssetHandle operationHandle);

    void SynchronizationWithRemote();

    AddressableDownloadLabelData GetCurrentDownloading();
}
