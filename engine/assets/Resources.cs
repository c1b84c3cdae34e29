namespace Loftwick.Engine.Assets;

/// <summary>Assets by their path, without extension, in the resources folder. Its "Data" folder holds the data tables.</summary>
public static class Resources
{
    private static Dictionary<string, AssetEntry> Entries => AssetManifest.Current.Resources;

    /// <summary>Adds a resource that code builds, until the host stops.</summary>
    public static void Register(string path, Func<object> create) => Entries[path] = new AssetEntry(path, create);

    /// <summary>The one shared copy of the resource; null when the path holds no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Get<T>(keep: true);

    /// <summary>As <see cref="Load"/>, in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : class
    {
        await Time.NextFrame();
        return Load<T>(path);
    }

    /// <summary>Forgets the loaded copy, so that the next load makes a new one.</summary>
    public static void Unload(object asset) => Entries.Values.FirstOrDefault(entry => entry.Holds(asset))?.Unload();

    /// <summary>Drops every loaded file, here or in the catalogue, that nothing else refers to. It runs a full garbage collection.</summary>
    public static void UnloadUnusedAssets()
    {
        var takeBacks = Entries.Values.Concat(AssetManifest.Current.Addressed.Values).Select(entry => entry.Loosen()).ToList();
        GC.Collect();
        takeBacks.ForEach(takeBack => takeBack?.Invoke());
    }
}
