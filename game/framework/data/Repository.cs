/*
 * Deserializes a whole file into Data, which each successful Load replaces. If reading or parsing
 * throws, Data and IsLoaded keep their earlier values.
 */
using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>A data file that holds one value.</summary>
public sealed class Repository<V>(ISettingFileProvider fileProvider) : IRepository
{
    public bool IsLoaded { get; private set; }

    public V? Data { get; private set; }

    public void Load(string file)
    {
        // Json.NET turns empty text into the default of V, so Data may be null after a load.
        Data = JsonConvert.DeserializeObject<V>(fileProvider.GetFile(file) ?? "");
        IsLoaded = true;
    }
}
