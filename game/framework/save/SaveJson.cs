using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Loftwick.Game.Framework;

/// <summary>The JSON form of saved values. A tagged value names the class of each object in it.</summary>
internal static class SaveJson
{
    public static readonly DefaultContractResolver Contracts = new();

    private static readonly SaveTypeBinder Binder = new(Contracts);
    private static readonly JsonSerializerSettings Plain = CreateSettings(TypeNameHandling.None);
    // Names the class of every object, for the fields declared as interfaces and the services' own records.
    private static readonly JsonSerializerSettings _serializerSettingsObject = CreateSettings(TypeNameHandling.Objects);

    public static string Write(object? value, bool tagged) => JsonConvert.SerializeObject(value, tagged ? _serializerSettingsObject : Plain);

    public static object? Read(string json, Type type, bool tagged)
    {
        JsonNames.RequireUnique(json);
        if (tagged)
            Binder.Allow(type);

        return JsonConvert.DeserializeObject(json, type, tagged ? _serializerSettingsObject : Plain);
    }

    private static JsonSerializerSettings CreateSettings(TypeNameHandling tags) => new()
    {
        TypeNameHandling = tags,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
        SerializationBinder = Binder,
        ContractResolver = Contracts,
        // Dates are left as texts for the converter, which alone sees their offsets.
        DateParseHandling = DateParseHandling.None,
        Converters = { new ReactivePropertyConverter(), new SavedTimeConverter() },
    };
}
