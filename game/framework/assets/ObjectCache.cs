/*
 * Wraps a dictionary in which adding under a used key replaces the value. Items copies the values
 * into a new list, so the cache may change while a caller walks through it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Framework;

/// <summary>A plain keyed store.</summary>
public class ObjectCache<K, U> where K : notnull
{
    private readonly Dictionary<K, U> cache = [];

    public List<U> Items => [.. cache.Values];

    public void Add(K key, U obj) => cache[key] = obj;

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out U obj) => cache.TryGetValue(key, out obj);

    public bool Contains(K key) => cache.ContainsKey(key);

    public virtual U? GetObject(K key) => cache.GetValueOrDefault(key);

    public void Clear() => cache.Clear();
}
