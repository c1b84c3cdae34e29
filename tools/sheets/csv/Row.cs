using Loftwick.Library;

namespace Loftwick.Tools;

/// <summary>One line of a CSV file. A short line has no cells for the last columns; a repeated header holds its later cell.</summary>
public sealed class Row
{
    private readonly OrderedDictionary<string, string> data = [];

    public Row(IReadOnlyList<Row> table, int index, IEnumerable<(string Header, string Cell)> cells)
    {
        (this.table, this.index) = (table, index);
        foreach (var (header, cell) in cells)
            data[header] = cell;
    }

    public IReadOnlyList<Row> table { get; }

    public int index { get; }

    public Row? prev => table.TryGet(index - 1);

    public Row? next => table.TryGet(index + 1);

    public int Count => data.Count;

    public int Length => Count;

    public IReadOnlyList<string> Keys => data.Keys;

    public string? this[string key] => data.GetValueOrDefault(key);

    public string this[int position] => data.GetAt(position).Value;

    /// <summary>Whether the cell is there and not empty.</summary>
    public bool has(string key) => !this[key].IsNullOrEmpty();

    public string AtOrDefault(string key, string fallback) => has(key) ? data[key] : fallback;

    public T EnumOrDefault<T>(string key, T fallback) where T : struct, Enum => has(key) ? Enum.Parse<T>(data[key]) : fallback;

    /// <summary>The cell of this row or, where that is empty, of the nearest row above that has one.</summary>
    public string GetLast(string key) =>
        table.Take(index + 1).LastOrDefault(row => row.has(key))?[key] ?? throw new FormatException($"{key} not found; at[{index}]");
}
