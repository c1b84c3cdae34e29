using Loftwick.Library;

namespace Loftwick.Tools;

/// <summary>The address of a cell: its row <paramref name="x"/> and its position <paramref name="y"/> in that row.</summary>
public readonly record struct CsvCell(IReadOnlyList<Row>? table, int x, int y)
{
    private string? Header => table.TryGet(x)?.Keys.TryGet(y);

    public bool IsAttribute() => Header?.StartsWith("Attr", StringComparison.OrdinalIgnoreCase) ?? false;

    public CsvCell GetOffset(int rows, int columns) => new(table, x + rows, y + columns);

    public bool hasValue() => GetValue().Length > 0;

    /// <summary>Empty where there is no such cell.</summary>
    public string GetValue() => Header is null ? "" : table![x][y];
}
