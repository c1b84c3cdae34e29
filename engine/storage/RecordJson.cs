using System.Globalization;
using Newtonsoft.Json;

namespace Loftwick.Engine;

/// <summary>Compact JSON of plain records: their public and <see cref="StoredAttribute"/> fields, and never a type name.</summary>
public static class RecordJson
{
    private static readonly JsonSerializer Serializer = new()
    {
        ContractResolver = new RecordContracts(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    public static string ToJson(object? record, bool pretty = false)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = pretty ? Formatting.Indented : Formatting.None };
        Serializer.Serialize(writer, record);
        return text.ToString();
    }

    public static T? FromJson<T>(string json) => FromJson(json, typeof(T)) is T record ? record : default;

    /// <exception cref="JsonException">The text is not JSON for that type, or names a member twice.</exception>
    public static object? FromJson(string json, Type type)
    {
        JsonNames.RequireUnique(json);
        using var reader = new JsonTextReader(new StringReader(json));
        return Serializer.Deserialize(reader, type);
    }

    /// <summary>Sets the fields that the text names and keeps the others. A value type must be passed in its box.</summary>
    public static void Overwrite(string json, object record)
    {
        JsonNames.RequireUnique(json);
        using var reader = new JsonTextReader(new StringReader(json));
        Serializer.Populate(reader, record);
    }
}
