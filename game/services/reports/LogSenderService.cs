using System.IO.Compression;
using System.Text;

namespace Loftwick.Game.Services;

/// <summary>Writes a compressed report of the device and the recent log, and uploads it to the messaging service.</summary>
public sealed partial class LogSenderService(IMonitoringService monitoringService) : ILogSenderService, IAutoPersistent
{
    private static readonly string Separator = $"\n{new string('_', 79)}\n";

    [Inject] private readonly Container _diContainer = null!;
    [Persistent] private int LogFileCounter;

    private readonly MessagingManager _messagingManager = new(new MessagingSetting());
    private readonly bool _isLowMemory = false;
    private string _logFilePath = "";
    private string _logFileName = "";

    public bool ReportSent { get; private set; }

    public Task OnSaveLoaded() => Task.CompletedTask;

    /// <summary>The file is written before this returns. The task is its upload, which nothing in the game waits for.</summary>
    public Task SendReport(IssueType issueType, string comment)
    {
        var report = Compress(string.Concat(ReportLines(issueType, comment).Select(line => line + "\n")));
        LogFileCounter++;
        _logFileName = CreateLogFileName(issueType);
        _logFilePath = Path.Combine(App.PersistentPath, _logFileName);
        SafeFile.Write(_logFilePath, report);

        ReportSent = true;
        return Enum.IsDefined(issueType) ? SendTextContent(MessagingChannelType.Report) : Task.CompletedTask;
    }

    /// <summary>Uploads the last report.</summary>
    public Task SendTextContent(MessagingChannelType channelType) => _messagingManager.SendFile(_logFilePath, channelType);

    private static byte[] Compress(string text)
    {
        using var bytes = new MemoryStream();
        using (var gzip = new GZipStream(bytes, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));

        return bytes.ToArray();
    }

    private static string[] BlockOf(IServiceLogInfo service)
    {
        try
        {
            return [service.GetType().Name, service.GetLogInfo(), ""];
        }
        catch (Exception error)
        {
            return [service.GetType().Name, "Get data from service error", error.Message, error.StackTrace ?? ""];
        }
    }

    private string CreateLogFileName(IssueType issueType)
    {
        var build = App.IsDebug ? "debug" : "release";
        return $"{App.Version}_{Device.Platform}_{build}_{Time.Now.Day}_{Time.Now.Month}__{LogFileCounter}_{issueType}.txt.gz";
    }

    private List<string> ReportLines(IssueType issueType, string comment) =>
    [
        issueType.ToString(), comment, Separator, Separator,
        "INFO", "",
        .. Device.Facts().Select(fact => $"{fact.Key}: {fact.Value}"),
        $"isLowMemory: {_isLowMemory}", Separator,
        "GAME LOGS", "",
        .. monitoringService.GetLogs().Select(entry => $"{entry}\n"),
        Separator, Separator,
        "SERVICES LOGS", "",
        .. _diContainer.ResolveAll<IServiceLogInfo>().SelectMany(BlockOf),
    ];
}
