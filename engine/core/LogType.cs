namespace Loftwick.Engine;

/// <summary>The kind of a log message. Bug reports store these numbers.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
