namespace Loftwick.Game.Framework;

/// <summary>Writes and restores the state of every <see cref="ISaveLoaded"/> service.</summary>
public interface ISaveService : IService, ILoading
{
    /// <summary>Hooks the save triggers and reads the save. The loader calls it, once.</summary>
    void Initialize();

    void Load();

    void ForceSave();

    /// <summary>Saves as a pause would: not during start-up, nor while the tutorial forbids it.</summary>
    void SaveIfAllowed();

    /// <summary>Deletes the save and quits.</summary>
    void ClearProgress();
}
