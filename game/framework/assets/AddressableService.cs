namespace Loftwick.Game.Framework;

/// <summary>Loads from the asset catalogue. It keeps no record of what is loaded: the pools and repositories do.</summary>
public sealed class AddressableService : IAddressableService
{
    public AddressableRemoteDownloader RemoteDownloader { get; private set; } = new();

    /// <summary>Starts over with a fresh downloader. The game does not call it, so its downloader is the first one.</summary>
    public void Setup()
    {
        RemoteDownloader = new AddressableRemoteDownloader();
        Log.Info("AddressableService Initialize");
    }

    public AddressableUtils.AssetHandleDisposable<T> LoadAsync<T>(string address, Action<AssetHandle<T>>? onComplete = null)
    {
        Log.Info("AddressableService LoadAsync " + address);
        var handle = AssetCatalog.Load<T>(address);
        if (onComplete is not null)
            handle.OnCompleted(onComplete);

        return new AddressableUtils.AssetHandleDisposable<T>(handle);
    }

    public void Release<T>(AddressableUtils.AssetHandleDisposable<T> operationHandle) => Release(operationHandle.Handle);

    public void Release(AssetHandle operationHandle)
    {
        Log.Info("AddressableService Release " + operationHandle.DebugName);
        operationHandle.Release();
    }

    public void SynchronizationWithRemote() => RemoteDownloader.Synchronization();

    public AddressableDownloadLabelData GetCurrentDownloading() => RemoteDownloader.GetCurrentDownloading();
}
