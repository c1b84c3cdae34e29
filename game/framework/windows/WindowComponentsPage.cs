using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

/// <summary>The inspector's way to the pages of the components under each open window.</summary>
internal sealed class WindowComponentsPage(WindowInstanceCollection windows) : IVEXI
{
    private readonly CollectionMetaData _rowsMeta = new("Components", showAddButton: false, showEditListButton: false);
    private readonly List<Row> _rows = [];
    private int _enteredWindow = -1;

    public void Inspect()
    {
        // The inspector's own window would draw itself without end.
        var open = windows.Keys.FindAll(type => type != ViewType.Inspector && windows.Get(type).IsAlive());
        if (!open.Contains((ViewType)_enteredWindow))
            (_enteredWindow, _rowsMeta.inspectedElement) = (-1, -1);

        foreach (var type in open)
        {
            if (type.ToString().isEntered(ref _enteredWindow, (int)type).nl())
                InspectComponents(windows.Get(type)!.Node);
        }
    }

    private void InspectComponents(Node window)
    {
        // Components come and go, so the list stands still while one of them is entered.
        if (!_rowsMeta.IsInspectingElement)
        {
            // The rarest kinds come first, or they would be lost among hundreds of boxes and buttons.
            var kinds = window.GetAllInChildren<IVEXI>(includeInactive: true).GroupBy(page => page.GetType()).OrderBy(kind => kind.Count());
            _rows.Clear();
            _rows.AddRange(kinds.SelectMany(kind => kind).Select(page => new Row(page)));
        }

        _rowsMeta.edit_List(_rows).nl();
    }

    private sealed record Row(IVEXI Component) : IVEXI, IGotReadOnlyName
    {
        public string GetNameForInspector() => vexi.GetNameForInspector(Component);

        public void Inspect() => Component.Nested_Inspect();
    }
}
