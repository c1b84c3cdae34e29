namespace Loftwick.Game.Framework;

/// <summary>Reads data files from the persistent folder instead of the shipped ones.</summary>
public sealed class PlayerDataSettingFileProvider : ISettingFileProvider
{
    public string GetFile(string fileName) => SafeFile.ReadText(Path.Combine(App.PersistentPath, PrototypePaths.JsonFolderPath, fileName));
}
