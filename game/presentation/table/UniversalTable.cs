using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Fills the recycling list on its node from a plain list of items, with one call.</summary>
public partial class UniversalTable : Component, IRecyclingListDelegate
{
    [Transient] private IGenericTableSource? _dataSource;

    public RecyclingList Scroller
    {
        get
        {
            field ??= Node.GetOrAdd<RecyclingList>();
            field.Delegate = this;
            return field;
        }
    }

    public IGenericTableSource? DataSource
    {
        get => _dataSource;
        set
        {
            _dataSource = value;
            ReloadData();
        }
    }

    public virtual void Bind<T, TV>(List<T> data, TV template, Action<T, TV>? fillFactory) where TV : RecyclingCellView =>
        DataSource = new GenericTableSource<T, TV>(data, template, fillFactory);

    public virtual int GetNumberOfCells(RecyclingList list) => _dataSource?.GetNumberOfCells(list) ?? 0;

    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => _dataSource!.GetCellViewSize(list, dataIndex);

    public virtual Component GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        _dataSource!.GetCellView(list, dataIndex, cellIndex);

    /// <summary>Fills the cells again, from the start of the list.</summary>
    public void ReloadData() => Scroller.ReloadData();

    /// <summary>Nudges the list a moment from now, so that it lays out the visible cells again.</summary>
    public void Refresh() => StartRoutine(Nudge());

    /// <summary>Builds every cell as if the list had no end, then lays the list out for its real size.</summary>
    public void ResizeScroller()
    {
        var size = Node.SizeDelta;
        Node.SizeDelta = size with { Y = float.MaxValue };
        ReloadData();
        Node.SizeDelta = size;
        ReloadData();
    }

    protected override void OnEnable()
    {
        if (_dataSource != null)
            Scroller.ScrollPosition = 0;
    }

    private IEnumerator Nudge()
    {
        yield return new WaitForSeconds(0.1f);
        Scroller.ScrollPosition += 0.01f;
    }
}
