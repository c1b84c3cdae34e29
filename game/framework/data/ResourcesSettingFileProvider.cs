namespace Loftwick.Game.Framework;

/// <summary>Reads the data files that ship with the game.</summary>
public sealed class ResourcesSettingFileProvider : ISettingFileProvider
{
    public string GetFile(string fileName)
    {
        Log.Info(fileName);
        var asset = Resources.Load<TextAsset>($"{PrototypePaths.JsonFolderPath}/{fileName}");
        return asset?.Text ?? throw new FileNotFoundException("There is no such file", fileName);
    }
}
