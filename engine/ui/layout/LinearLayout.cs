namespace Loftwick.Engine.UI;

/// <summary>
/// Lines children up. Each gets the size it prefers, less when room is short and more if it is flexible.
/// A child that asks for nothing keeps the size it has.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing { get; set => Layout.Change(this, ref field, value); }

    public Align MainAlign { get; set => Layout.Change(this, ref field, value); }

    public Align CrossAlign { get; set => Layout.Change(this, ref field, value); } = Align.Stretch;

    /// <summary>When false, children keep their own heights whatever they ask for, so those can be animated.</summary>
    public bool ControlChildHeight { get; set => Layout.Change(this, ref field, value); } = true;

    private protected abstract Axis MainAxis { get; }

    private protected override LayoutSize Measure(List<Node> children, Axis axis)
    {
        var gaps = axis == MainAxis ? Spacing * Math.Max(0, children.Count - 1) : 0;
        var total = new LayoutSize(gaps, gaps);
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            total = axis == MainAxis
                ? new LayoutSize(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flexible + wish.Flexible)
                : new LayoutSize(Math.Max(total.Min, wish.Min), Math.Max(total.Preferred, wish.Preferred));
        }

        return total;
    }

    private protected override void Arrange(List<Node> children, Axis axis, float room)
    {
        if (axis == MainAxis)
            ArrangeAlong(children, axis, room);
        else
            ArrangeAcross(children, axis, room);
    }

    private void ArrangeAlong(List<Node> children, Axis axis, float room)
    {
        var total = Measure(children, axis);
        var spare = Math.Max(0, room - total.Preferred);
        var granted = total.Preferred > total.Min ? Maths.InverseLerp(total.Min, total.Preferred, room) : 1;
        var perFlexible = total.Flexible > 0 ? spare / total.Flexible : 0;
        var unused = total.Flexible > 0 ? 0 : spare;
        var gap = Spacing + (MainAlign == Align.Stretch && children.Count > 1 ? unused / (children.Count - 1) : 0);
        var start = unused * Share(MainAlign);
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            var size = wish.Preferred - (wish.Preferred - wish.Min) * (1 - granted) + wish.Flexible * perFlexible;
            Place(child, axis, start, size);
            start += size + gap;
        }
    }

    private void ArrangeAcross(List<Node> children, Axis axis, float room)
    {
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            var size = Math.Max(wish.Min, wish.Flexible > 0 || IsStretched(child, axis) ? room : Math.Min(wish.Preferred, room));
            Place(child, axis, (room - size) * Share(CrossAlign == Align.Stretch ? Align.Center : CrossAlign), size);
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal || ControlChildHeight;

    private bool IsStretched(Node child, Axis axis) =>
        axis != MainAxis && CrossAlign == Align.Stretch && Controls(axis) && !Layout.HasFixedSize(child, axis);

    private LayoutSize WishOf(Node child, Axis axis)
    {
        if (Controls(axis) && Layout.Measure(child, axis) is { } wish)
            return wish;

        // The size of a stretched child is this layout's own doing and must not feed back into it.
        var size = IsStretched(child, axis) ? 0 : child.Size[(int)axis];
        return new LayoutSize(size, size);
    }
}
