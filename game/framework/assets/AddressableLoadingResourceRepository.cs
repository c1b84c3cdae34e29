/*
 * Loads a catalogue asset the first time its key is asked for, and answers later requests from the
 * cache. AddPath must have named a path for the key first, or the lookup throws. Both forms of
 * LoadPrefab share the same dictionaries: the result goes into the cache, and its handle into a
 * list per key, from which Release later disposes it.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Keeps assets of the catalogue by key. A failed load is kept too: the key holds nothing until it is unloaded.</summary>
public sealed class AddressableLoadingResourceRepository<TKey, V>(IAddressableService addressableService)
    : ILoadingResourceRepository<TKey, V>
    where TKey : notnull
    where V : class
{
    private readonly Dictionary<TKey, V?> _prefabCache = [];
    private readonly Dictionary<TKey, string> _prefabPathDictionary = [];
    /// <summary>
    /// A list, because two loads of one key can overlap. Both miss the cache and start an
    /// operation, TryAdd keeps the first result, and both handles still have to be disposed.
    /// </summary>
    private readonly Dictionary<TKey, List<AddressableUtils.AssetHandleDisposable<V>>> _collectedOperations = [];

    public void AddPath(TKey key, string path) => _prefabPathDictionary[key] = path;

    public bool HasPrefab(TKey key) => _prefabCache.ContainsKey(key);

    public async Task<V?> LoadPrefab(TKey key)
    {
        if (_prefabCache.TryGetValue(key, out var cached))
            return cached;

        var operation = addressableService.LoadAsync<V>(_prefabPathDictionary[key]);
        await operation.Task;
        _prefabCache.TryAdd(key, operation.Result);

        CollectOperation(key, operation);
        return operation.Result;
    }

    /// <summary>A cached key delivers in the same step.</summary>
    public IEnumerator LoadPrefab(TKey key, Action<V?> onComplete)
    {
        if (_prefabCache.TryGetValue(key, out var cached))
        {
            onComplete(cached);
            yield break;
        }

        var operation = addressableService.LoadAsync<V>(_prefabPathDictionary[key]);
        yield return operation.WaitDone();
        _prefabCache.TryAdd(key, operation.Result);
        onComplete(operation.Result);
        CollectOperation(key, operation);
    }

    public void Release(TKey key)
    {
        // The list leaves the dictionary before its handles are disposed, so a second call finds
        // nothing and disposes no handle twice.
        if (_collectedOperations.Remove(key, out var operations))
            operations.Where(operation => operation.IsValid()).ForEach(operation => operation.Dispose());
    }

    public void UnloadPrefab(TKey key)
    {
        Release(key);
        _prefabCache.Remove(key);
    }

    private void CollectOperation(TKey key, AddressableUtils.AssetHandleDisposable<V> operation)
    {
        _collectedOperations.TryAdd(key, []);
        _collectedOperations[key].Add(operation);
    }
}
