using Newtonsoft.Json;

namespace Loftwick.StandIns;

/// <summary>A stand-in's records, one JSON line each, in a file of bounded size. Safe on any thread, and it never throws.</summary>
public sealed class Journal<T>(string name) where T : class
{
    private const long LargestFile = 1 << 20;

    // What one append may add beyond a full file, and so the most that a file of ours holds.
    private const long LargestRead = 2 * LargestFile;

    private readonly Lock _lock = new();
    private readonly List<T> _unwritten = [];
    private bool _writesAtQuitting;

    // No frame follows, so what comes after is written at once.
    private bool _hasQuit;

    public string Path { get; } = StandInSet.PathOf(name + ".jsonl");

    private string OlderPath => Path + ".old";

    /// <summary>A full file is set aside, in place of the one set aside before it. Records still to be written go first.</summary>
    /// <remarks>The file is written anew each time, so that nothing is ever written through a link planted in its place.</remarks>
    public void Append(params IEnumerable<T> records) => Guard(() => Write([.. TakeUnwritten(), .. records]));

    /// <summary>
    /// Appends with the other records of the frame, in one write after it, or at quitting if that comes first: a service that
    /// notes each event of a busy frame then pays for one write of the file, not one for each event.
    /// </summary>
    public void AppendAfterFrame(T record)
    {
        bool hasQuit, isFirst;
        lock (_lock)
        {
            hasQuit = _hasQuit;
            if (!hasQuit)
                _unwritten.Add(record);

            isFirst = !hasQuit && _unwritten.Count == 1;
            if (!_writesAtQuitting)
                App.Quitting += WriteAtQuitting;

            _writesAtQuitting = true;
        }

        if (hasQuit)
            Append(record);
        else if (isFirst)
            Later.Run(WriteUnwritten);
    }

    public void Replace(IEnumerable<T> records) => Guard(() =>
    {
        SafeFile.Write(Path, Lines(records));
        File.Delete(OlderPath);
    });

    /// <summary>
    /// Oldest first, earlier runs included, and those still to be written. A damaged line, one that names a member twice too, is
    /// skipped.
    /// </summary>
    public List<T> Read()
    {
        List<T> records = [];
        Guard(() =>
        {
            records.AddRange(new[] { OlderPath, Path }.Where(File.Exists).SelectMany(ReadLines).Select(Parse).OfType<T>());
            records.AddRange(_unwritten);
        });
        return records;
    }

    private void WriteAtQuitting()
    {
        lock (_lock)
            _hasQuit = true;

        WriteUnwritten();
    }

    // Under the lock, so that a reader finds each record either still to be written or in the file.
    private void WriteUnwritten() => Guard(() =>
    {
        if (_unwritten.Count > 0)
            Write(TakeUnwritten());
    });

    // A write that fails loses them, as it would lose what was appended at once.
    private T[] TakeUnwritten()
    {
        T[] records = [.. _unwritten];
        _unwritten.Clear();
        return records;
    }

    private void Write(IEnumerable<T> records)
    {
        var kept = File.Exists(Path) ? SafeFile.ReadText(Path, LargestRead) : "";
        if (kept.Length > LargestFile)
        {
            File.Move(Path, OlderPath, overwrite: true);
            kept = "";
        }

        SafeFile.Write(Path, kept + Lines(records));
    }

    // The break comes first, so that a line cut short by a crash does not spoil the next.
    private static string Lines(IEnumerable<T> records) =>
        string.Concat(records.Select(record => "\n" + JsonConvert.SerializeObject(record)));

    private static string[] ReadLines(string path) => SafeFile.ReadText(path, LargestRead).Split('\n');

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
