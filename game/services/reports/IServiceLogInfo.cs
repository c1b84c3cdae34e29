namespace Loftwick.Game.Services;

/// <summary>A service that adds a block of its own to each bug report.</summary>
public interface IServiceLogInfo
{
    string GetLogInfo();
}
