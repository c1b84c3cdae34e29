using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>Downloads the designers' published pages one after the other, and writes each as the table that the game reads.</summary>
public static class DownloaderFromGoogle
{
    private const string urlEnding = "&single=true&output=csv";
    private const string cvsPath = "Raw";
    private const string cvsEnd = ".csv";

    // Only columns whose header starts with this are imported. A second one starts a remark.
    private const char _specialSymbol = '*';

    // The tables are some kilobytes each; a page that unpacks to more is not a table.
    private const int LargestPage = 16 << 20;

    private static readonly CsvParseFactory _csvParseFactory = new();
    private static IDownloaderFromGoogleSetting? _pathsSettings;

    static DownloaderFromGoogle() => RunState.OnReset(() =>
    {
        _pathsSettings = null;
        JsonData.Clear();
    });

    /// <summary>The tables written by the last run, by file name.</summary>
    public static Dictionary<string, string> JsonData { get; } = [];

    public static void Initialize(IDownloaderFromGoogleSetting settings) => _pathsSettings = settings;

    /// <summary>Replaces the game's own tables.</summary>
    public static async Task DownLoadAndParseAllToResource()
    {
        var (csvFolder, jsonFolder) = (Path.Combine(App.DataPath, cvsPath), Path.Combine(App.ContentPath, "data"));
        await DownloadAndParse(csvFolder, jsonFolder);
        LogFolders(csvFolder, jsonFolder);
    }

    /// <summary>Writes the tables into the persistent folder, leaving the game's own alone.</summary>
    public static async Task DownLoadAndParseAllToPersistentPath()
    {
        var csvFolder = Path.Combine(App.PersistentPath, cvsPath);
        var jsonFolder = Path.Combine(App.PersistentPath, PrototypePaths.JsonFolderPath);
        await DownloadAndParse(csvFolder, jsonFolder);
        Log.Info(nameof(DownLoadAndParseAllToPersistentPath));
        LogFolders(csvFolder, jsonFolder);
    }

    /// <summary>The marked columns as a JSON list of objects. Numbers are still texts here: see <see cref="ImportedTable"/>.</summary>
    public static string ToJson(CsvReader reader) => $"[{string.Join(',', reader.Select(ToJson))}]";

    private static string ToJson(Row row)
    {
        var members = row.Keys
            .Where(header => header.StartsWith(_specialSymbol))
            .Select(header => CSVParseUtils.WrapToQuotes(MemberName(header)) + ":" + _csvParseFactory.Parse(header, row[header]));

        return $"{{{string.Join(',', members)}}}";
    }

    private static string MemberName(string header) => header.Split(_specialSymbol) is [_, var name, _, ..] ? name.Trim() : header[1..];

    /// <summary>Stops at the first page that fails, whose table stays as it was.</summary>
    private static async Task DownloadAndParse(string csvFolder, string jsonFolder)
    {
        var pages = _pathsSettings?.GetDataPaths() ?? throw new InvalidOperationException("No pages are set: call Initialize first.");
        using var client = Network.CreateHttpClient();
        client.MaxResponseContentBufferSize = LargestPage;
        JsonData.Clear();
        foreach (var page in pages)
        {
            try
            {
                var csvFile = Path.Combine(csvFolder, page.FileName + cvsEnd);
                await Download(client, page.URL + page.PageId + urlEnding, csvFile);
                JsonData[page.FileName] = await Task.Run(() => Convert(page.FileName, csvFile, jsonFolder));
            }
            catch (Exception cause)
            {
                var failure = new InvalidDataException($"The page {page.FileName} was not imported: {cause.Message}", cause);
                Log.Error(failure.Message);
                throw failure;
            }
        }

        Log.Info("Downloaded");
    }

    private static void LogFolders(string csvFolder, string jsonFolder)
    {
        Log.Info("cvsFolderPath " + csvFolder);
        Log.Info("jsonFolderPath " + jsonFolder);
    }

    private static async Task Download(HttpClient client, string address, string csvFile)
    {
        Log.Info("Download: " + AddressMask.Of(address));
        SafeFile.Write(csvFile, await client.GetByteArrayAsync(address));
        Log.Info("Downloaded: " + AddressMask.Of(address));
    }

    private static string Convert(string table, string csvFile, string jsonFolder)
    {
        Log.Info("Parse: " + table);
        var text = ImportedTable.Format(table, ToJson(new CsvReader(csvFile)));
        SafeFile.Write(Path.Combine(jsonFolder, table + ".json"), text);
        return text;
    }
}
