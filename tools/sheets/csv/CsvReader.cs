using System.Collections;
using Loftwick.Library.Tools;

namespace Loftwick.Tools;

/// <summary>A CSV file as rows of cells by column header.</summary>
public sealed class CsvReader : IEnumerable<Row>
{
    // A sheet counts from 1, and its first row is the header.
    private const int FirstSheetRow = 2;

    private readonly List<string> columns = [];
    private readonly List<Row> rows = [];

    public CsvReader(string fileName)
    {
        using var lines = File.OpenText(fileName);
        if (lines.ReadLine() is not { } header)
            return;

        columns = CsvLine.SplitHeader(header);
        Log.Info(fileName + " Header: " + header);
        while (lines.ReadLine() is { } line)
            rows.Add(new Row(rows, rows.Count, columns.Zip(CsvLine.SplitCells(line))));
    }

    public int rowCount => rows.Count;

    public int colCount => columns.Count;

    public Row atRow(int index) => rows[index];

    /// <summary>The first row that has this value in the column.</summary>
    public Row? atRow(string key, string value) => rows.Find(row => row.has(key) && row[key] == value);

    /// <summary>The row with this number in the sheet's own margin.</summary>
    public Row AtRealRow(int number) => atRow(number - FirstSheetRow);

    public IReadOnlyList<string> GetColumns() => columns;

    public List<string?> Column(string name) => rows.ConvertAll(row => row[name]);

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
