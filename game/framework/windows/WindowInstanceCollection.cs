namespace Loftwick.Game.Framework;

/// <summary>The registered windows, in the order their types were first registered. An entry without a window is a placeholder.</summary>
public sealed class WindowInstanceCollection
{
    private readonly OrderedDictionary<ViewType, TypedView?> _typedViewInstances = [];

    public int Count => _typedViewInstances.Count;

    public List<ViewType> Keys => [.. _typedViewInstances.Keys];

    public List<TypedView?> Values => [.. _typedViewInstances.Values];

    /// <summary>A window that replaces a placeholder keeps its place in the order.</summary>
    public void Add(ViewType type, TypedView? view) => _typedViewInstances[type] = view;

    public void Remove(ViewType type) => _typedViewInstances.Remove(type);

    public TypedView? Get(ViewType type) => TryGetValue(type, out var view) ? view : null;

    public ViewType GetLast() => Count == 0 ? ViewType.None : _typedViewInstances.GetAt(Count - 1).Key;

    public bool ContainsKey(ViewType type) => _typedViewInstances.ContainsKey(type);

    public bool TryGetValue(ViewType type, out TypedView? view) => _typedViewInstances.TryGetValue(type, out view);

    public void Clear() => _typedViewInstances.Clear();
}
