namespace Loftwick.Engine.UI;

/// <summary>Lays out what has changed, once a frame before drawing. A scene in which nothing changes costs nothing.</summary>
public static class Layout
{
    // Nested layouts settle in a few rounds; a size that feeds back into itself is left for the next frame.
    private const int MostRounds = 16;

    private static readonly List<Node> Dirty = [];
    private static readonly HashSet<Node> Queued = [];
    private static Node? _rebuilding;

    static Layout() => RunState.OnReset(() =>
    {
        Dirty.Clear();
        Queued.Clear();
    });

    /// <summary>How many layouts have been rebuilt in this process.</summary>
    internal static int RebuildCount { get; private set; }

    /// <summary>Has the layout that this node leads or takes part in rebuilt before the next draw.</summary>
    public static void MarkDirty(Node? node)
    {
        if (node is not { ActiveInHierarchy: true })
            return;

        while (node != _rebuilding && node.Parent is { } parent && GroupOf(parent) is not null && !IsIgnored(node))
            node = parent;

        if (node != _rebuilding && LeadsLayout(node) && Queued.Add(node))
            Dirty.Add(node);
    }

    /// <summary>Lays out the node and everything inside it now.</summary>
    public static void RebuildNow(Node node)
    {
        var before = node.Size;
        RebuildTree(node);
        if (node.Size != before)
            MarkDirty(node);
    }

    /// <summary>Rebuilds now whatever is waiting for the end of the frame.</summary>
    public static void Flush()
    {
        for (var round = 0; round < MostRounds && Dirty.Count > 0 && _rebuilding is null; round++)
        {
            var count = Dirty.Count;
            for (var i = 0; i < count; i++)
            {
                Queued.Remove(Dirty[i]);
                if (Dirty[i] is { IsDestroyed: false, ActiveInHierarchy: true } root)
                    Rebuild(root);
            }

            Dirty.RemoveRange(0, count);
        }
    }

    /// <summary>What the node asks for along an axis, or nothing when none of its components has a say.</summary>
    public static LayoutSize? Measure(Node node, Axis axis)
    {
        var set = node.Get<LayoutElement>() is { Enabled: true } element ? element.Along(axis) : new LayoutSize(-1, -1, -1);
        var natural = set is { Min: >= 0, Preferred: >= 0 } ? null : NaturalSize(node, axis);
        if (natural is null && set is { Min: < 0, Preferred: < 0, Flexible: < 0 })
            return null;

        var preferred = Math.Max(set.Min, set.Preferred >= 0 ? set.Preferred : natural?.Preferred ?? 0);
        var min = set.Min >= 0 ? set.Min : Math.Min(preferred, natural?.Min ?? 0);
        return new LayoutSize(min, preferred, Math.Max(0, set.Flexible));
    }

    /// <summary>Stores a setting that bears on layout and returns whether it changed.</summary>
    internal static bool Change<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        MarkDirty(owner.AttachedNode);
        return true;
    }

    internal static void OnNodeChanged(Node node, NodeChange change)
    {
        if (change == NodeChange.Size || (change == NodeChange.Children && GroupOf(node) is not null))
            MarkDirty(node);
    }

    internal static bool IsIgnored(Node node) => node.Get<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    internal static bool HasFixedSize(Node node, Axis axis) =>
        node.Get<LayoutElement>() is { Enabled: true } element && element.Along(axis) is { Preferred: >= 0, Flexible: <= 0 };

    private static LayoutGroup? GroupOf(Node node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static bool LeadsLayout(Node node) => GroupOf(node) is not null || node.Get<ContentFitter>() is not null;

    private static LayoutSize? NaturalSize(Node node, Axis axis) =>
        (GroupOf(node) ?? (ILayoutSource?)node.Get<Label>())?.Measure(axis);

    private static void RebuildTree(Node node, bool done = false)
    {
        if (!done && LeadsLayout(node))
            Rebuild(node);

        var placesChildren = GroupOf(node) is not null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf)
                RebuildTree(child, done: placesChildren && !IsIgnored(child));
        }
    }

    private static void Rebuild(Node root)
    {
        RebuildCount++;

        // A size hook may ask for another layout at once; the outer one is still under way after it.
        var outer = _rebuilding;
        _rebuilding = root;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            _rebuilding = outer;
        }
    }

    private static void Arrange(Node node, Axis axis)
    {
        var index = (int)axis;
        if (node.Get<ContentFitter>()?.Fits(axis) == true && Measure(node, axis) is { } wish)
        {
            var fromAnchors = node.Size[index] - node.SizeDelta[index];
            node.SizeDelta = node.SizeDelta.WithElement(index, wish.Preferred - fromAnchors);
        }

        if (GroupOf(node) is not { } group)
            return;

        group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && !IsIgnored(child))
                Arrange(child, axis);
        }
    }
}
