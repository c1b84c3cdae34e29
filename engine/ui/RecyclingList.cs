/*
 * Keeps the offsets at which cells start and fetches only the cells that overlap the view, reusing
 * hidden ones. ReloadData builds the offsets from the delegate's sizes, so ShowVisibleCells finds
 * nothing to show before that. It runs on each late update and whenever ScrollPosition is set,
 * first recycling the cells that left the view, so that the delegate can get them back from
 * GetCellView for those that entered.
 */
namespace Loftwick.Engine.UI;

/// <summary>Shows a long list in the scroll view of its node with only as many cells as are in sight.</summary>
public sealed class RecyclingList : Component
{
    // Where each cell starts, and last of all where the list ends.
    [Transient]
    private readonly List<float> _starts = [0];

    [Transient]
    private readonly Dictionary<int, Component> _shown = [];

    [Transient]
    private readonly Dictionary<Component, Component> _templateOf = [];

    [Transient]
    private readonly List<Component> _spare = [];

    public IRecyclingListDelegate? Delegate { get; set; }

    public bool IsVertical => Scroll.Vertical;

    public float ScrollPosition
    {
        get => Scroll.Offset;
        set
        {
            Scroll.Offset = value;
            ShowVisibleCells();
        }
    }

    private ScrollView Scroll => Node.GetOrAdd<ScrollView>();

    private Node Content => Scroll.Content ??= Node.AddChild(new Node("Content"));

    /// <summary>A recycled cell of this template, or a new one.</summary>
    public T GetCellView<T>(T template)
        where T : Component
    {
        var cell = (T?)_spare.Find(spare => _templateOf[spare] == template) ?? template.Instantiate(Content);
        // Taken off the spare list so that it is not handed out twice; for a new cell this does
        // nothing.
        _spare.Remove(cell);
        _templateOf[cell] = template;
        cell.Node.SetActive(true);
        return cell;
    }

    /// <summary>Asks the delegate for everything again.</summary>
    public void ReloadData(float position = 0)
    {
        RecycleOutside(0, 0);
        // The leading 0 stays, so cell sizes of 50 and 80 give the starts 0, 50, 130.
        _starts.RemoveRange(1, _starts.Count - 1);
        var count = Delegate?.GetNumberOfCells(this) ?? 0;
        for (var i = 0; i < count; i++)
            _starts.Add(_starts[i] + Delegate!.GetCellViewSize(this, i));

        // The content gets its length first, because setting the scroll offset clamps to it.
        Place(Content, 0, _starts[^1]);
        ScrollPosition = position;
    }

    protected override void OnLateUpdate() => ShowVisibleCells();

    private void ShowVisibleCells()
    {
        var from = Scroll.Offset;
        var to = from + (IsVertical ? Node.Size.Y : Node.Size.X);
        var found = _starts.BinarySearch(from);
        // A miss gives the complement of the next larger start's index, and the cell before that
        // one straddles the edge: with starts 0, 100, 200, 300 and a view from 150 to 250, first
        // is 1 and end becomes 3.
        var first = Math.Max(0, found < 0 ? ~found - 1 : found);
        var end = first;
        while (end < _starts.Count - 1 && _starts[end] < to)
            end++;

        RecycleOutside(first, end);
        for (var i = first; i < end && Delegate is not null; i++)
        {
            if (_shown.ContainsKey(i))
                continue;

            _shown[i] = Delegate.GetCellView(this, i, i);
            Place(_shown[i].Node, _starts[i], _starts[i + 1] - _starts[i]);
        }
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, cell) in _shown)
        {
            if (index >= first && index < end)
                continue;

            // A Dictionary allows removal while it is enumerated, but not adding.
            _shown.Remove(index);
            cell.Node.SetActive(false);
            _spare.Add(cell);
        }
    }

    private void Place(Node node, float start, float size)
    {
        node.Pivot = Vector2.UnitY;
        node.AnchorMin = IsVertical ? Vector2.UnitY : Vector2.Zero;
        node.AnchorMax = IsVertical ? Vector2.One : Vector2.UnitY;
        node.SizeDelta = IsVertical ? new Vector2(0, size) : new Vector2(size, 0);
        node.AnchoredPosition = IsVertical ? new Vector2(0, -start) : new Vector2(start, 0);
    }
}
