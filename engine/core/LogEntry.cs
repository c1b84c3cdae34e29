namespace Loftwick.Engine;

/// <summary>One log message. Only failures carry a stack trace.</summary>
/// <remarks>As a line of the log, the message is escaped: it often quotes outside text, which must not start a line of its own.</remarks>
public sealed record LogEntry(LogType Type, string Message, string StackTrace = "", object? Context = null)
{
    public bool IsFailure => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() =>
        StackTrace.Length == 0 ? $"[{Type}] {LogText.Escape(Message)}" : $"[{Type}] {LogText.Escape(Message)}\n{StackTrace}";
}
