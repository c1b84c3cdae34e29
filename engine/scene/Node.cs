using Loftwick.Engine.UI;

namespace Loftwick.Engine;

/// <summary>
/// One object of the scene tree: a name, a placement, components and children.
/// A tree outside any <see cref="Engine.Scene"/> is dormant and runs no hook, which is what lets a template be wired before it lives.
/// </summary>
public sealed partial class Node : EngineObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    // Set on roots only.
    private Scene? _scene;

    public Node(string name = "Node") => Name = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child is in front.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root._scene;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node and all above it are active, in an open scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Which of the 32 layers the node is on. Only stored.</summary>
    public int Layer { get; set; }

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings. An index beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(NodeChange.Children);
        }
    }

    private List<Node>? Siblings => Parent?._children ?? _scene?.RootList;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActive();
        Parent?.Notify(NodeChange.Children);
    }

    /// <summary>Makes this the last child of a parent; null makes it a root of its present scene. The same parent changes nothing.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keep the place and size on screen, rather than the anchored position and size delta.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroying)
            return;

        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");

        Move(parent, parent is null ? Scene : null, keepWorld);
    }

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>
    /// Deep-copies this subtree. References between its nodes and components point into the copy, and its hooks run only once it is whole.
    /// Without a parent the copy is dormant. See <see cref="TreeCopier"/> for which fields are copied.
    /// </summary>
    public Node Instantiate(Node? parent = null) => TreeCopier.Copy(this, this, parent);

    internal void MoveToRootOf(Scene scene)
    {
        if (_scene != scene && !IsDestroying)
            Move(null, scene, keepWorld: Parent is not null);
    }

    protected override void Release()
    {
        RefreshActive();
        foreach (var component in _components.ToArray())
            component.DestroyImmediate();

        // A destroy hook may have moved a child to safety.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyImmediate();
        }

        var parent = Parent;
        Siblings?.Remove(this);
        (Parent, _scene) = (null, null);
        parent?.Notify(NodeChange.Children);
    }

    private void Move(Node? parent, Scene? scene, bool keepWorld)
    {
        var placement = keepWorld ? CaptureWorldPlacement() : default;
        var formerParent = Parent;

        Siblings?.Remove(this);
        (Parent, _scene) = (parent, scene);
        Siblings?.Add(this);

        InvalidateWorld();
        if (keepWorld)
            RestoreWorldPlacement(placement);

        RefreshSize();
        if (ActiveInHierarchy)
            NotifySubtree(NodeChange.Parent);

        RefreshActive();
        formerParent?.Notify(NodeChange.Children);
        parent?.Notify(NodeChange.Children);
    }

    // All flags change before any hook runs, so that a hook sees the whole subtree in its new state.
    private void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        List<Component> affected = [];
        PropagateActive(affected);
        foreach (var component in affected)
            component.SyncState();
    }

    private void PropagateActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.PropagateActive(affected);
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroying && (Parent?.ActiveInHierarchy ?? _scene is not null);

    private void Notify(NodeChange change)
    {
        Layout.OnNodeChanged(this, change);
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsActiveAndEnabled)
                _components[i].Notify(change);
        }
    }

    private void NotifySubtree(NodeChange change)
    {
        Notify(change);
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifySubtree(change);
    }
}
