namespace Loftwick.Game.Framework;

/// <summary>The server's time at its latest answer, and its record of the login before. The default is not valid.</summary>
public readonly record struct HistoricTime(DateTime LogInTime, DateTime LastLogInTime)
{
    public bool IsValid { get; } = true;
}
