namespace Loftwick.Game.Framework;

/// <summary>Brings the services up in phases.</summary>
public interface ILoadingService : IInitializable
{
    /// <summary>True once every phase has run. It stays false after an error.</summary>
    bool IsDone { get; }

    /// <summary>Starts the phases and returns at once.</summary>
    void GameLoading();
}
