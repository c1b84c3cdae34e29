using System.Diagnostics;
using System.Text;

namespace Loftwick.Engine;

/// <summary>The log. Any thread may write; listeners hear on the main thread.</summary>
public static class Log
{
    private static bool _delivering;

    static Log() => RunState.OnReset(() => Received = null);

    public static event Action<LogEntry>? Received;

    public static void Info(string? message, object? context = null) => Write(LogType.Log, message, context);

    public static void Warning(string? message, object? context = null) => Write(LogType.Warning, message, context);

    public static void Error(string? message, object? context = null) => Write(LogType.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Deliver(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", TraceOf(exception), context));

    /// <summary>Writes "Tag: message".</summary>
    public static void Tagged(LogType type, string tag, string? message, object? context = null) => Write(type, $"{tag}: {message}", context);

    public static void Write(LogType type, string? message, object? context = null)
    {
        var entry = new LogEntry(type, message ?? "Null", Context: context);
        Deliver(entry.IsFailure ? entry with { StackTrace = new StackTrace(skipFrames: 1).ToString() } : entry);
    }

    // A cause's message may quote a path or a reply, which must not start a line of the log.
    private static string TraceOf(Exception exception)
    {
        var trace = new StringBuilder(exception.StackTrace);
        for (var cause = exception.InnerException; cause != null; cause = cause.InnerException)
            trace.Append($"\nCaused by {cause.GetType().FullName}: {LogText.Escape(cause.Message)}\n{cause.StackTrace}");

        return trace.ToString();
    }

    private static void Deliver(LogEntry entry)
    {
        // A listener that logs must not recurse into itself.
        if (!MainThread.IsCurrent || _delivering)
        {
            DeliverNextFrame(entry);
            return;
        }

        _delivering = true;
        try
        {
            Received?.Invoke(entry);
        }
        finally
        {
            _delivering = false;
        }
    }

    private static void DeliverNextFrame(LogEntry entry) => MainThread.Post(() => Deliver(entry));
}
