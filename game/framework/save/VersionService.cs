namespace Loftwick.Game.Framework;

/// <summary>Compares the save's balance version with the game's. A save without a stamp counts as current.</summary>
public sealed class VersionService : IVersionService, IAutoPersistent
{
    private const string balanceVersion = "1.1.9a-release";

    [Persistent] private string _savedVersion = "";

    public string SavedVersion => _savedVersion == "" ? balanceVersion : _savedVersion;

    public bool VersionChanged() => SavedVersion != balanceVersion;

    public void UpdateVersion() => _savedVersion = balanceVersion;

    public Task OnSaveLoaded() => Task.CompletedTask;
}
