namespace Loftwick.Game.Presentation;

/// <summary>Makes one cell for each item of a list, of the size that the item asks for.</summary>
public sealed class GenericTableSourceDrivenSize<T, TV>(List<T> data, TV template, Action<T, TV>? fill)
    : GenericTableSource<T, TV>(data, template, fill)
    where T : IUniversalTableSize
    where TV : RecyclingCellView
{
    public override float GetCellViewSize(RecyclingList list, int dataIndex) =>
        list.IsVertical ? m_data[dataIndex].SizeHeight : m_data[dataIndex].SizeWidth;
}
