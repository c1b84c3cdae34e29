/*
 * Gathers the children that take part, takes the padding off and leaves the sizes to the subclass.
 * Layout asks for one axis at a time, horizontal first; the subclass's Arrange then calls Place,
 * which writes only that axis of the child.
 */
namespace Loftwick.Engine.UI;

/// <summary>Places the active children of its node, anchoring each at the top left.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    [Transient]
    private readonly List<Node> _placed = [];

    public Padding Padding { get; set => Layout.Change(this, ref field, value); }

    LayoutSize ILayoutSource.Measure(Axis axis)
    {
        var inner = Measure(Placed(), axis);
        // Flexible is not passed on, so a group takes spare room in its parent only through a
        // LayoutElement.
        return new LayoutSize(inner.Min + Padding.Total(axis), inner.Preferred + Padding.Total(axis));
    }

    internal void Arrange(Axis axis) => Arrange(Placed(), axis, Node.Size[(int)axis] - Padding.Total(axis));

    protected override void OnEnable() => Layout.MarkDirty(Node);

    private protected abstract LayoutSize Measure(List<Node> children, Axis axis);

    private protected abstract void Arrange(List<Node> children, Axis axis, float room);

    /// <param name="start">The distance from the padding's left or top edge.</param>
    private protected void Place(Node child, Axis axis, float start, float size)
    {
        var index = (int)axis;
        start += Padding.Before(axis);
        // Anchors become x = 0 and y = 1, so y runs negative downwards. With start 10 after
        // padding, size 40 and pivot 0.5, x is 30 and y is -30.
        var position = axis == Axis.Horizontal ? start + size * child.Pivot.X : -start - size * (1 - child.Pivot.Y);
        child.AnchorMin = child.AnchorMin.WithElement(index, index);
        child.AnchorMax = child.AnchorMax.WithElement(index, index);
        child.SizeDelta = child.SizeDelta.WithElement(index, size);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(index, position);
    }

    private protected static float Share(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    /// <summary>
    /// Refills and returns the same list, so a result holds only until the next call.
    /// </summary>
    private List<Node> Placed()
    {
        _placed.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.ActiveSelf && !Layout.IsIgnored(child))
                _placed.Add(child);
        }

        return _placed;
    }
}
