using System.Text;

namespace Loftwick.Library.Tools;

/// <summary>Splits the lines of a published spreadsheet page. A cell cannot span lines.</summary>
public static class CsvLine
{
    /// <summary>The trimmed column names. Quotes mean nothing in a header.</summary>
    public static List<string> SplitHeader(string line) => [.. line.Split(',', StringSplitOptions.TrimEntries)];

    /// <summary>The cells without their quotes, all but the last one trimmed. Inside quotes, two quotes stand for one.</summary>
    public static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ',' && !inQuotes)
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
            }
            else if (line[i] != '"')
            {
                cell.Append(line[i]);
            }
            else if (inQuotes && i + 1 < line.Length && line[i + 1] == '"')
            {
                cell.Append(line[++i]);
            }
            else
            {
                inQuotes = !inQuotes;
            }
        }

        cells.Add(cell.ToString());
        return cells;
    }
}
