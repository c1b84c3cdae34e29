namespace Loftwick.Game.Presentation;

/// <summary>Fills a table with a thousand numbered rows, of which only those in sight ever exist.</summary>
public sealed class UniversalTableDemo : Component
{
    private const int RowCount = 1000;

    private UniversalTable _table = null!;
    private UniversalTableCellExample _cellTemplate = null!;

    public static UniversalTableDemo Attach(UniversalTable table) =>
        table.Node.Add(new UniversalTableDemo { _table = table, _cellTemplate = UniversalTableCellExample.Template() });

    protected override void OnStarted()
    {
        var rows = Enumerable.Range(0, RowCount).Select(row => new Data($"Cell Data Index {row}")).ToList();
        _table.Bind(rows, _cellTemplate, (row, cell) => cell.Fill(row));
    }

    public sealed record Data(string Text);
}
