namespace Loftwick.Engine.UI;

/// <summary>Supplies the cells of a <see cref="RecyclingList"/>.</summary>
public interface IRecyclingListDelegate
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's height, or its width in a horizontal list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Fills and returns a cell taken from <see cref="RecyclingList.GetCellView"/>.</summary>
    Component GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
