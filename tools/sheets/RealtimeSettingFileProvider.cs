using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>Serves the tables of the last import straight from memory.</summary>
public sealed class RealtimeSettingFileProvider : ISettingFileProvider
{
    public string GetFile(string fileName)
    {
        if (DownloaderFromGoogle.JsonData.TryGetValue(fileName, out var text))
            return text;

        Log.Error("JsonData does not contain " + fileName);
        return "";
    }
}
