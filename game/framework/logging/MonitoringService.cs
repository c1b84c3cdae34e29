namespace Loftwick.Game.Framework;

/// <summary>Listens to the log and keeps its tail. A low-memory warning is logged as an error, so that it is kept too.</summary>
public sealed partial class MonitoringService : IMonitoringService, IInitializable
{
    private const int _logCapacity = 3000;

    private readonly LinkedList<MonitoringLogData> _logs = [];
    private int _logIndex;

    /// <summary>How many messages have been received in all, which serves as the buffer's version.</summary>
    public int LogIndex => _logIndex;

    public void Initialize()
    {
        App.LowMemory += OnLowMemory;
        Log.Received += OnLogReceived;
    }

    public IEnumerable<MonitoringLogData> GetLogs() => _logs;

    private static void OnLowMemory() => Log.Error("OnLowMemory");

    private void OnLogReceived(LogEntry entry)
    {
        if (_logs.Count > _logCapacity)
            _logs.RemoveFirst();

        _logs.AddLast(new MonitoringLogData(entry.Message, entry.StackTrace, entry.Type));
        _logIndex++;
    }
}
