namespace Loftwick.Engine;

/// <summary>One log message. Only failures carry a stack trace.</summary>
public sealed record LogEntry(LogType Type, string Message, string StackTrace = "", object? Context = null)
{
    public bool IsFailure => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => StackTrace.Length == 0 ? $"[{Type}] {Message}" : $"[{Type}] {Message}\n{StackTrace}";
}
