namespace Loftwick.Engine;

public sealed partial class Node
{
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its create and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.SyncState();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this node, then those above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this node, then those below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This node and those below it in drawing order, leaving out branches that are switched off unless asked.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].ActiveSelf)
                    pending.Push(node._children[i]);
            }
        }
    }

    internal void Detach(Component component) => _components.Remove(component);
}
