/*
 * Walks the remote labels one after another and downloads what each still lacks. Synchronization
 * runs the whole pass as a coroutine, while DownloadByLabel fetches a single label. Both rely on
 * DownloadInner, which locates the addresses, asks for their size and then polls the download. The
 * progress fields are shared by all labels, so the getters describe the label started last.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Fetches the content of labels ahead of use. Less than a megabyte counts as already there.</summary>
public sealed class AddressableRemoteDownloader
{
    private const int Mb = 1048576;
    private const float PollSeconds = 0.01f;

    private readonly ReactiveProperty<bool> _loaded = new();
    private float _progress;
    private double _fullSize = 25;
    private double _downloadedSize;
    private int? _currentLabel;

    /// <summary>Turns true after a pass in which every label ended up loaded.</summary>
    public ReadOnlyReactiveProperty<bool> Loaded => _loaded;

    public AddressableDownloadLabelData[] RemoteLabels { get; } = [new("remote_view_1")];

    public void Synchronization(Action? onComplete = null) => Coro.Run(SynchronizationAssets(onComplete));

    public void DownloadByLabel(string label)
    {
        var index = Array.FindIndex(RemoteLabels, entry => entry.Label == label);
        if (index >= 0)
            Coro.Run(DownloadInner(index));
    }

    /// <summary>
    /// The index is not cleared when a download ends, so the last label stays current. Before the
    /// first one the result is a default record, whose Label is null.
    /// </summary>
    public AddressableDownloadLabelData GetCurrentDownloading() => _currentLabel is { } index ? RemoteLabels[index] : default;

    public AddressableDownloadProgress GetProgress() => new(_progress, GetDownloadProgressString(), GetCurrentDownloading().Label);

    public float GetDownloadProgress() => _progress;

    public string GetDownloadProgressString()
    {
        var downloaded = WholeMegabytes(_downloadedSize);
        // Before the first size is known this reads "0 / 25 MB", from the field's starting value.
        // A full size of 0 leaves out the second part.
        return _fullSize > 0 ? $"{downloaded} / {_fullSize} MB" : $"{downloaded} MB";
    }

    /// <summary>
    /// Cuts off and does not round: 1572864 bytes give 1, and 1048575 give 0.
    /// </summary>
    private static int WholeMegabytes(double bytes) => (int)((float)bytes / Mb);

    private IEnumerator SynchronizationAssets(Action? onComplete)
    {
        for (var index = 0; index < RemoteLabels.Length; index++)
        {
            if (!RemoteLabels[index].IsLoaded)
                yield return DownloadInner(index);
        }

        // Runs even when a label failed, and before Loaded can turn true, so the callback must not
        // take either as settled.
        onComplete?.Invoke();
        if (RemoteLabels.All(label => label.IsLoaded))
            _loaded.Value = true;
    }

    // By index, because the records are values and the array's own must change.
    private IEnumerator DownloadInner(int index)
    {
        var label = RemoteLabels[index].Label;
        Log.Info("Addressable start to download " + label);
        _currentLabel = index;

        var locations = AssetCatalog.Locate(label);
        yield return locations.WaitDone();

        var addresses = locations.Result ?? [];
        var size = AssetCatalog.GetDownloadSize(addresses);
        yield return size.WaitDone();

        _fullSize = WholeMegabytes(size.Result);
        Log.Info($"Addressable {label} download size: {_fullSize}");
        // The status is checked too, so that a failed size query giving 0 does not mark the label
        // as loaded.
        if (_fullSize <= 0 && size.Status == AssetStatus.Succeeded)
        {
            Log.Info("Addressable already to downloaded " + label);
            RemoteLabels[index].SetDone();
            yield break;
        }

        var download = AssetCatalog.Download(addresses);
        while (!download.IsDone)
        {
            _progress = download.Progress;
            // Worked out from whole megabytes: a full size of 10 at progress 0.5 gives 5242880
            // bytes, shown as "5 / 10 MB".
            _downloadedSize = Math.Truncate(_fullSize * _progress * Mb);
            RemoteLabels[index].SetProgress(_downloadedSize, _fullSize, _progress);
            yield return new WaitForSeconds(PollSeconds);
        }

        // The catalogue reports a failed download itself. Such a label stays to be fetched by the next pass.
        if (download.Status == AssetStatus.Succeeded)
            RemoteLabels[index].SetDone();
    }
}
