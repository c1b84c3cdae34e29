/*
 * Supplies a recycling list with cells made from one template and a list of items. UniversalTable
 * forwards the list's questions here: how many cells, how large, and which cell for an index. Each
 * cell is obtained from the list, reset and then filled by the caller's delegate.
 */
using System.Globalization;

namespace Loftwick.Game.Presentation;

/// <summary>Makes one cell for each item of a list, all the size of their template.</summary>
public class GenericTableSource<T, TV> : IGenericTableSource where TV : RecyclingCellView
{
    /// <summary>
    /// The caller's own list, not a copy, so its changes show when cells are next requested.
    /// </summary>
    protected List<T> m_data;

    private readonly Action<T, TV>? fillFactory;
    private TV _cellTemplate = null!;
    private float cellHeight;
    private float cellWidth;

    public GenericTableSource(List<T> data, TV template, Action<T, TV>? fill)
    {
        m_data = data;
        CellTemplate = template;
        fillFactory = fill;
    }

    public List<T> Data
    {
        // Does not reload the table; ReloadData has to follow for the new items to show.
        set => m_data = value;
    }

    /// <summary>Setting it activates the template, so keep that off the tree.</summary>
    public TV CellTemplate
    {
        set
        {
            // The size is taken once, here, so resizing the template later has no effect until it
            // is set again.
            _cellTemplate = value;
            (cellWidth, cellHeight) = (value.Node.Size.X, value.Node.Size.Y);
            value.Node.SetActive(true);
        }
    }

    public int GetNumberOfCells(RecyclingList list) => m_data.Count;

    /// <summary>
    /// A template 300 wide and 40 high gives 40 in a vertical list and 300 in a horizontal one.
    /// </summary>
    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => list.IsVertical ? cellHeight : cellWidth;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView(_cellTemplate);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // Reset comes before filling, because the cell may still carry its last item's state and
        // clearing afterwards would undo the fill.
        cell.RefreshCellView();
        cell.Collector.Clear();
        fillFactory?.Invoke(m_data[dataIndex], cell);
        return cell;
    }
}
