namespace Loftwick.Game.Framework;

/// <summary>Writes and restores the state of every <see cref="ISaveLoaded"/> service.</summary>
public interface ISaveService : IService, ILoading
{
    /// <summary>Raised after each save that was really written.</summary>
    Observable<Unit> Saved { get; }

    /// <summary>Hooks the save triggers and reads the save. The loader calls it, once.</summary>
    void Initialize();

    void Load();

    void ForceSave();

    /// <summary>Saves as a pause would: not during start-up, nor while the tutorial forbids it. True if it was written.</summary>
    bool SaveIfAllowed();

    /// <summary>For a service that has had to drop something it loaded: the file is copied before it is next replaced.</summary>
    void KeepLoadedFile();

    /// <summary>Deletes the save and quits.</summary>
    void ClearProgress();
}
