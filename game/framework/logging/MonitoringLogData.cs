/*
 * Pairs a message with its stack trace and severity; ToString supplies the text that the
 * inspectors copy.
 */
namespace Loftwick.Game.Framework;

/// <summary>One captured log message.</summary>
public sealed partial record MonitoringLogData(string Title, string Stacktrace, LogType Type)
{
    public override string ToString() => $"{Type}\n{Title}\n{Stacktrace}";
}
