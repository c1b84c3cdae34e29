namespace Loftwick.Engine.Assets;

/// <summary>Assets by address: the files under the assets folder, and the templates and other objects that code registers.</summary>
/// <remarks>Every load ends on the main thread at the start of the next frame. Registrations last until the host stops.</remarks>
public static class AssetCatalog
{
    public static IReadOnlyCollection<string> Addresses => Entries.Keys;

    private static Dictionary<string, AssetEntry> Entries => AssetManifest.Current.Addressed;

    /// <summary>The number of unreleased handles for an address.</summary>
    public static int UserCount(string address) => Entries.GetValueOrDefault(address)?.Users ?? 0;

    /// <summary>Registers a builder of a dormant node tree. It runs when the address is first loaded.</summary>
    public static void RegisterTemplate(string address, Func<Node> build) => Register(address, build);

    public static void Register(string address, Func<object> create) => Entries[address] = new AssetEntry(address, create);

    /// <summary>Starts a load. A failure is logged and leaves the handle done and empty.</summary>
    public static AssetHandle<T> Load<T>(string address)
    {
        var entry = Entries.GetValueOrDefault(address);
        entry?.AddUser();
        var handle = new AssetHandle<T>(address, () => entry?.RemoveUser());
        MainThread.Post(() => handle.Complete(() => Require<T>(address, entry, keep: false)));
        return handle;
    }

    /// <summary>Loads at once and keeps the asset for the rest of the run.</summary>
    /// <exception cref="KeyNotFoundException">The address holds no <typeparamref name="T"/>.</exception>
    public static T Get<T>(string address) where T : class => Require<T>(address, Entries.GetValueOrDefault(address), keep: true);

    /// <summary>As <see cref="Get"/>, but null when the address holds no <typeparamref name="T"/>.</summary>
    public static T? Find<T>(string address) where T : class => Entries.GetValueOrDefault(address)?.Get<T>(keep: true);

    /// <summary>Names a group of addresses. Each folder directly under the assets folder is a label already.</summary>
    public static void AddLabel(string label, IEnumerable<string> addresses) => AssetManifest.Current.Labels[label] = [.. addresses];

    /// <summary>The addresses that carry a label; none for a label that is unknown.</summary>
    public static AssetHandle<IReadOnlyList<string>> Locate(string label) =>
        NextFrame<IReadOnlyList<string>>(label, () => [.. AssetManifest.Current.Labels.GetValueOrDefault(label) ?? []]);

    /// <summary>The bytes that <see cref="Download"/> would have to read.</summary>
    public static AssetHandle<long> GetDownloadSize(IEnumerable<string> addresses) =>
        NextFrame("Download size", () => Unfetched(addresses).SelectMany(entry => entry.Files).Sum(file => file.Length));

    /// <summary>Reads the assets' files ahead of use, one asset a frame, so that a later load does not wait for the disk.</summary>
    public static AssetHandle Download(IEnumerable<string> addresses)
    {
        var handle = new AssetHandle<int>("Download", () => { });
        var entries = Unfetched(addresses);
        MainThread.Post(() => FetchFrom(0));
        return handle;

        void FetchFrom(int index)
        {
            if (index == entries.Count || !handle.IsValid)
            {
                handle.Complete(() => index);
                return;
            }

            try
            {
                Fetch(entries[index]);
                handle.Progress = (index + 1f) / entries.Count;
                MainThread.Post(() => FetchFrom(index + 1));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                handle.Complete(() => throw new IOException(error.Message, error));
            }
        }
    }

    private static T Require<T>(string address, AssetEntry? entry, bool keep) => entry != null && entry.Get<T>(keep) is { } asset
        ? asset
        : throw new KeyNotFoundException($"No {typeof(T).Name} has the address \"{address}\"");

    private static AssetHandle<T> NextFrame<T>(string name, Func<T> work)
    {
        var handle = new AssetHandle<T>(name, () => { });
        MainThread.Post(() => handle.Complete(work));
        return handle;
    }

    private static List<AssetEntry> Unfetched(IEnumerable<string> addresses) =>
        [.. addresses.Distinct().Select(Entries.GetValueOrDefault).OfType<AssetEntry>().Where(entry => !entry.IsFetched)];

    private static void Fetch(AssetEntry entry)
    {
        foreach (var file in entry.Files)
        {
            using var stream = file.OpenRead();
            stream.CopyTo(Stream.Null);
        }

        entry.IsFetched = true;
    }
}
