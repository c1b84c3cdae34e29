using System.Collections;

namespace Loftwick.Library.Tools;

/// <summary>Downloads one page of a published spreadsheet and turns its rows into records, the column names being their Cfg tags.</summary>
public sealed partial class VqGoogleSheetToCfg
{
    public string editUrl = "https://sheets.example.com/d/XXXXXXXXXXXXXXXXXXXX/edit";

    /// <summary>The address of the published CSV, up to and including "pub?".</summary>
    public string url = "https://sheets.example.com/d/e/XXXXXXXXXXXXXXXXXXXX/pub?";

    public List<SheetPage> pages = [];

    private int _selectedPage;
    private HttpRequest? request;

    /// <summary>The header of the last download that was read.</summary>
    public List<string>? columns { get; private set; }

    public List<Row> rows { get; } = [];

    /// <summary>Why the last download failed. Until the next one starts, no records are built.</summary>
    public string? Failure { get; private set; }

    /// <summary>Setting a page that is not listed adds it. Null is ignored.</summary>
    public SheetPage? SelectedPage
    {
        get
        {
            _selectedPage = Math.Min(_selectedPage, Math.Max(0, pages.Count - 1));
            return pages.TryGet(_selectedPage);
        }

        set
        {
            if (value is null)
                return;

            pages.AddIfNew(value);
            _selectedPage = pages.IndexOf(value);
        }
    }

    /// <summary>A download has ended, well or not, and has not been read yet.</summary>
    public bool IsDownloaded => request is { IsDone: true };

    public bool IsDownloading() => request is { IsDone: false };

    public void StartDownload()
    {
        if (pages.Count == 0)
            Log.Error("No page assigned");
        else
            StartDownload(pages[0]);
    }

    public void StartDownload(SheetPage page)
    {
        var address = "{0}gid={1}&single=true&output=csv".F(url, page.pageIndex);
        if (TypedInput.IsWebAddress(address))
            (request, Failure) = (HttpRequest.Get(address).Send(), null);
        else
            (request, Failure) = (null, "The address has to start with http:// or https://");
    }

    public IEnumerator DownloadingCoro()
    {
        while (IsDownloading())
            yield return null;
    }

    /// <summary>Takes in a download that has ended. False when it failed, which leaves the columns and rows as they were.</summary>
    public bool TryRead()
    {
        if (request is { IsDone: true } finished)
        {
            request = null;
            if (finished.IsSuccess)
                Read(finished.Text);
            else
                Log.Error(Failure = FailureOf(finished));
        }

        return Failure is null;
    }

    /// <summary>Refills the list with a record for each row. A missing cell fails like a cell that cannot be decoded.</summary>
    public void ToList<T>(List<T> list, bool ignoreErrors = true) where T : ICfgDecode, new()
    {
        if (!TryRead())
            return;

        list.Clear();
        foreach (var row in rows)
            list.Add(ToRecord<T>(row, ignoreErrors));
    }

    /// <summary>Refills the dictionary. Of rows with the same key, the last one wins.</summary>
    public void To<TKey, TValue>(Dictionary<TKey, TValue> dictionary, Func<TValue, TKey> keyFactory, bool ignoreErrors = true)
        where TKey : notnull where TValue : ICfgDecode, new()
    {
        if (!TryRead())
            return;

        var records = new List<TValue>();
        ToList(records, ignoreErrors);
        dictionary.Clear();
        foreach (var record in records)
            dictionary[keyFactory(record)] = record;
    }

    /// <summary>Merges the records into the list by their indices, leaving out those without one.</summary>
    public void DecodeList_Indexed<T>(List<T> list, bool ignoreErrors = true) where T : ICfgDecode, IGotIndex, new()
    {
        var records = new List<T>();
        ToList(records, ignoreErrors);
        foreach (var record in records.Where(record => record.IndexForInspector != -1))
            list.AddOrReplaceByIGotIndex(record);
    }

    private static string FailureOf(HttpRequest failed) => "Download failed: {0}".F(failed.Error);

    private void Read(string text)
    {
        using var lines = new StringReader(text);
        rows.Clear();
        if (lines.ReadLine() is not { } header)
            return;

        columns = CsvLine.SplitHeader(header);
        for (var number = 0; lines.ReadLine() is { } line; number++)
        {
            // One bad line costs only its own row.
            try
            {
                rows.Add(new Row([.. CsvLine.SplitCells(line).Take(columns.Count).Select(cell => new CfgData(cell))]));
            }
            catch (Exception e)
            {
                Log.Error(e.Message + e.StackTrace + ", at row " + number);
            }
        }
    }

    private T ToRecord<T>(Row row, bool ignoreErrors) where T : ICfgDecode, new()
    {
        var record = new T();
        foreach (var (index, column) in columns!.Index())
        {
            try
            {
                if (index >= row.data.Count)
                    throw new FormatException($"A row has no cell for {column}");

                record.Decode(column, row.data[index]);
            }
            catch (Exception e) when (ignoreErrors)
            {
                Log.Exception(e);
            }
        }

        return record;
    }

    /// <summary>One tab of the spreadsheet.</summary>
    public sealed partial class SheetPage : IGotReadOnlyName
    {
        public string pageName = "";

        /// <summary>The tab's "gid" in the published address.</summary>
        public int pageIndex;

        public string GetNameForInspector() => pageName;
    }

    /// <summary>The cells of one line, left to right.</summary>
    public sealed record Row(List<CfgData> data);
}
