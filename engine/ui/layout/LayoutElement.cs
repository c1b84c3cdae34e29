/*
 * Holds size overrides for both axes, which Layout reads through Along when it measures the node.
 * The setters go through Layout.Change, so only a value that differs is stored and queues a
 * rebuild.
 */
namespace Loftwick.Engine.UI;

/// <summary>Overrides what its node asks of the layout it is in. A negative value overrides nothing.</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set => Layout.Change(this, ref field, value); } = -1;

    public float MinHeight { get; set => Layout.Change(this, ref field, value); } = -1;

    public float PreferredWidth { get; set => Layout.Change(this, ref field, value); } = -1;

    public float PreferredHeight { get; set => Layout.Change(this, ref field, value); } = -1;

    public float FlexibleWidth { get; set => Layout.Change(this, ref field, value); } = -1;

    public float FlexibleHeight { get; set => Layout.Change(this, ref field, value); } = -1;

    /// <summary>Leaves the node to its own anchors.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            // Change starts its walk at this node, and the walk stops there once the node is
            // ignored. The parent is marked as well, so that its other children close the gap.
            if (Layout.Change(this, ref field, value))
                Layout.MarkDirty(AttachedNode?.Parent);
        }
    }

    internal LayoutSize Along(Axis axis) => axis == Axis.Horizontal
        ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnable() => Layout.MarkDirty(Node);

    protected override void OnDisable() => Layout.MarkDirty(Node.Parent);
}
