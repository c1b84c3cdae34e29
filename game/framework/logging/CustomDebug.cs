/*
 * Forwards each message to the engine's log, with the severity set by the method called and the
 * channel's name as tag. It keeps no state and filters nothing.
 */
namespace Loftwick.Game.Framework;

/// <summary>The game's tagged logger.</summary>
public static class CustomDebug
{
    public static void Log(DebugLogType type, string? message) => Engine.Log.Tagged(LogType.Log, type.ToString(), message);

    public static void LogError(DebugLogType type, string? message) => Engine.Log.Tagged(LogType.Error, type.ToString(), message);

    public static void LogWarning(DebugLogType type, string? message) => Engine.Log.Tagged(LogType.Warning, type.ToString(), message);

    public static void TestLog(DebugLogType type, string? message) => Log(type, message);
}
