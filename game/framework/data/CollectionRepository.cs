using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>A data table: the records of one file by their ID, in file order.</summary>
public sealed partial class CollectionRepository<TV>(ISettingFileProvider fileProvider) : IRepository where TV : IId
{
    // Taken when the table is made, after start-up has given the culture its decimal point.
    private readonly JsonSerializerSettings _serializerSettings = new() { Culture = Extensions.TableCulture() };

    public Dictionary<string, TV> Data { get; } = [];

    public bool IsLoaded { get; private set; }

    public TV Get(string id) =>
        Data.TryGetValue(id, out var record) ? record : throw new MissingMemberException("Element with id " + id + " no exist");

    public void Load(string file)
    {
        Data.Clear();
        var text = fileProvider.GetFile(file);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("Loaded file was null: " + file);
            return;
        }

        // Set on the reader: the serializer would take a nameless culture for the invariant one, and read "2,5" as 25.
        using var reader = new JsonTextReader(new StringReader(text)) { Culture = _serializerSettings.Culture };
        var serializer = JsonSerializer.Create(_serializerSettings);
        serializer.CheckAdditionalContent = true;
        var records = serializer.Deserialize<List<TV?>>(reader);
        if (records is null)
        {
            Log.Error("Failed to deserialize the list for " + file);
            return;
        }

        var reportedMissingId = false;
        foreach (var record in records)
        {
            if (record?.ID is null)
            {
                if (!reportedMissingId)
                    Log.Error("ID of the list element was null. FIle: " + file);

                reportedMissingId = true;
            }
            else if (!Data.TryAdd(record.ID, record))
            {
                Log.Error("Same ID " + record.ID + " already added in " + file);
            }
        }

        IsLoaded = true;
    }
}
