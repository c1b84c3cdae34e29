namespace Loftwick.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the user is shown.</summary>
internal sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
