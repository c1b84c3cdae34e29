namespace Loftwick.Game.Framework;

/// <summary>Loads an asset by key, once, and keeps it.</summary>
public interface ILoadingResourceRepository<TKey, V>
{
    /// <summary>Null when the load fails. A key without a path is an error.</summary>
    Task<V?> LoadPrefab(TKey key);

    void UnloadPrefab(TKey key);

    bool HasPrefab(TKey key);

    void AddPath(TKey key, string path);
}
