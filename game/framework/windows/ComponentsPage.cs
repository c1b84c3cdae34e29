using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

/// <summary>Lists the components under one node that have an inspector page.</summary>
internal sealed class ComponentsPage(Node root) : IVEXI
{
    private readonly CollectionMetaData _rowsMeta = new("Components", showAddButton: false, showEditListButton: false);
    private readonly List<Row> _rows = [];

    public Node Root => root;

    public void Inspect()
    {
        // Components come and go, so the list stands still while one of them is entered.
        if (!_rowsMeta.IsInspectingElement)
            FindRows();

        _rowsMeta.edit_List(_rows).nl();
    }

    // The rarest kinds come first, or they would be lost among hundreds of boxes and buttons.
    private void FindRows()
    {
        var kinds = root.GetAllInChildren<IVEXI>(includeInactive: true).GroupBy(component => component.GetType());
        _rows.Clear();
        _rows.AddRange(kinds.OrderBy(kind => kind.Count()).SelectMany(kind => kind).Select(component => new Row(component)));
    }

    private sealed record Row(IVEXI Component) : IVEXI, IGotReadOnlyName
    {
        public string GetNameForInspector() => vexi.GetNameForInspector(Component);

        public void Inspect()
        {
            if (Component is EngineObject { IsDestroyed: true })
                GetNameForInspector().nl();
            else
                Component.Nested_Inspect();
        }
    }
}
