using Newtonsoft.Json;

namespace Loftwick.StandIns;

/// <summary>A stand-in's records, one JSON line each, in a file of bounded size. Safe on any thread, and it never throws.</summary>
public sealed class Journal<T>(string name) where T : class
{
    private const long LargestFile = 1 << 20;

    private readonly Lock _lock = new();

    public string Path { get; } = StandInSet.PathOf(name + ".jsonl");

    private string OlderPath => Path + ".old";

    /// <summary>A full file is set aside, in place of the one set aside before it.</summary>
    public void Append(params IEnumerable<T> records) => Guard(() =>
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (new FileInfo(Path) is { Exists: true, Length: > LargestFile })
            File.Move(Path, OlderPath, overwrite: true);

        File.AppendAllText(Path, Lines(records));
    });

    public void Replace(IEnumerable<T> records) => Guard(() =>
    {
        SafeFile.Write(Path, Lines(records));
        File.Delete(OlderPath);
    });

    /// <summary>Oldest first, earlier runs included. A damaged line, one that names a member twice too, is skipped.</summary>
    public List<T> Read()
    {
        List<T> records = [];
        Guard(() => records.AddRange(new[] { OlderPath, Path }.Where(File.Exists).SelectMany(File.ReadLines).Select(Parse).OfType<T>()));
        return records;
    }

    // The break comes first, so that a line cut short by a crash does not spoil the next.
    private static string Lines(IEnumerable<T> records) =>
        string.Concat(records.Select(record => "\n" + JsonConvert.SerializeObject(record)));

    private static T? Parse(string line)
    {
        try
        {
            JsonNames.RequireUnique(line);
            return JsonConvert.DeserializeObject<T>(line, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Guard(Action access)
    {
        try
        {
            lock (_lock)
                access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use {Path}: {error.Message}");
        }
    }
}
