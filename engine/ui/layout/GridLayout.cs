namespace Loftwick.Engine.UI;

/// <summary>Fills rows of equal cells from the left, and centres each row, a short last one too.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Layout.Change(this, ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Layout.Change(this, ref field, value); }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Layout.Change(this, ref field, value); }

    /// <summary>Puts the first row at the bottom and stacks upwards.</summary>
    public bool StartAtBottom { get; set => Layout.Change(this, ref field, value); }

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Node.Size.X - Padding.Total(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override LayoutSize Measure(List<Node> children, Axis axis)
    {
        if (axis == Axis.Horizontal)
            return new LayoutSize(Span(Math.Max(1, Columns), axis), Span(Columns > 0 ? Columns : children.Count, axis));

        var height = Span((children.Count + ColumnCount - 1) / ColumnCount, axis);
        return new LayoutSize(height, height);
    }

    private protected override void Arrange(List<Node> children, Axis axis, float room)
    {
        var columns = ColumnCount;
        var pitch = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var start = axis == Axis.Horizontal
                ? (room - Span(Math.Min(columns, children.Count - row * columns), axis)) / 2 + column * pitch.X
                : StartAtBottom ? room - CellSize.Y - row * pitch.Y : row * pitch.Y;
            Place(children[i], axis, start, CellSize[(int)axis]);
        }
    }

    private float Span(int cells, Axis axis) => Math.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
}
