namespace Loftwick.Game.Framework;

/// <summary>Keeps the most recent log messages for bug reports.</summary>
public interface IMonitoringService : IService
{
    /// <summary>The live buffer, oldest first. Do not log while enumerating it.</summary>
    IEnumerable<MonitoringLogData> GetLogs();
}
