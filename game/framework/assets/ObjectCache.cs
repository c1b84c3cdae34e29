using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Framework;

/// <summary>A plain keyed store.</summary>
public class ObjectCache<K, U> where K : notnull
{
    private readonly Dictionary<K, U> _cache = [];

    public List<U> Items => [.. _cache.Values];

    public void Add(K key, U obj) => _cache[key] = obj;

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out U obj) => _cache.TryGetValue(key, out obj);

    public bool Contains(K key) => _cache.ContainsKey(key);

    public virtual U? GetObject(K key) => _cache.GetValueOrDefault(key);

    public void Clear() => _cache.Clear();
}
