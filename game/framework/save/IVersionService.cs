namespace Loftwick.Game.Framework;

/// <summary>Remembers which balance version the player's progress was last stamped with.</summary>
public interface IVersionService : IService
{
    string SavedVersion { get; }

    bool VersionChanged();

    void UpdateVersion();
}
