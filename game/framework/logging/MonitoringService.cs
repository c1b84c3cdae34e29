namespace Loftwick.Game.Framework;

/// <summary>Listens to the log and keeps its tail. A low-memory warning is logged as an error, so that it is kept too.</summary>
public sealed partial class MonitoringService : IMonitoringService, IInitializable
{
    private const int _logCapacity = 3000;

    // Messages quote what servers answer, so a count alone does not bound the memory that the tail takes.
    private const int _mostCharacters = 4 << 20;
    private const int _mostCharactersOfOne = 64 << 10;

    private readonly LinkedList<MonitoringLogData> _logs = [];
    private int _logIndex;
    private long _characters;

    /// <summary>How many messages have been received in all, which serves as the buffer's version.</summary>
    public int LogIndex => _logIndex;

    public void Initialize()
    {
        App.LowMemory += OnLowMemory;
        Log.Received += OnLogReceived;
    }

    public IEnumerable<MonitoringLogData> GetLogs() => _logs;

    private static void OnLowMemory() => Log.Error("OnLowMemory");

    private static int SizeOf(MonitoringLogData entry) => entry.Title.Length + entry.Stacktrace.Length;

    private static string Cut(string text) =>
        text.Length <= _mostCharactersOfOne ? text : $"{text[.._mostCharactersOfOne]}... ({text.Length} characters)";

    private void OnLogReceived(LogEntry entry)
    {
        var kept = new MonitoringLogData(Cut(entry.Message), Cut(entry.StackTrace), entry.Type);
        _characters += SizeOf(kept);
        _logs.AddLast(kept);
        while (_logs.Count > _logCapacity + 1 || _characters > _mostCharacters)
        {
            _characters -= SizeOf(_logs.First!.Value);
            _logs.RemoveFirst();
        }

        _logIndex++;
    }
}
