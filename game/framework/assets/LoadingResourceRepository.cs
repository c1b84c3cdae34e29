/*
 * Loads from the resources folder by key and answers later requests from the cache, a null result
 * included. AddPath has to come before LoadPrefab, or the path lookup throws.
 */
namespace Loftwick.Game.Framework;

/// <summary>Keeps assets of the resources folder by key, a failed load as holding nothing.</summary>
public sealed class LoadingResourceRepository<TKey, V> : ILoadingResourceRepository<TKey, V>
    where TKey : notnull
    where V : class
{
    private readonly Dictionary<TKey, V?> prefabCache = [];
    private readonly Dictionary<TKey, string> prefabPathDictionary = [];

    public void AddPath(TKey key, string path) => prefabPathDictionary[key] = path;

    public bool HasPrefab(TKey key) => prefabCache.ContainsKey(key);

    public async Task<V?> LoadPrefab(TKey key)
    {
        if (prefabCache.TryGetValue(key, out var cached))
            return cached;

        var loaded = await Resources.LoadAsync<V>(prefabPathDictionary[key]);
        // Overlapping loads of one key all get here, and the first to finish fills the entry.
        prefabCache.TryAdd(key, loaded);

        return loaded;
    }

    public void UnloadPrefab(TKey key)
    {
        Log.Info($"UnloadPrefab {key}");
        // The path stays, so the key can be loaded again.
        prefabCache.Remove(key);
    }
}
