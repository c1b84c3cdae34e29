using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

public sealed partial class GameRig
{
    public string SavePath => Path.Combine(Folder, "Game Save", "Player Progress.txt");

    /// <summary>The entries of the save file, each value as JSON.</summary>
    public Dictionary<string, string> ReadSave()
    {
        var file = JObject.Parse(File.ReadAllText(SavePath));
        return file["keys"]!.Zip(file["values"]!).ToDictionary(entry => (string)entry.First!, entry => (string)entry.Second!);
    }

    /// <summary>The copies that the game has kept of damaged saves.</summary>
    public string[] SaveBackups() => Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.damaged-*");

    public void WriteSave(IReadOnlyDictionary<string, string> entries) =>
        SafeFile.Write(SavePath, JsonConvert.SerializeObject(new { keys = entries.Keys, values = entries.Values }));
}
