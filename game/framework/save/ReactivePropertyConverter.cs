/*
 * Converts reactive properties for the save's JSON by reading and setting their Value through
 * reflection, since the element type is known only at run time. The inner value goes through the
 * calling serializer, so its settings and converters apply there too. SaveJson registers it for
 * both tagged and plain values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>Stores an observable value as {"Value": ..., "HasValue": true}.</summary>
internal sealed class ReactivePropertyConverter : JsonConverter
{
    private const string Value = nameof(ReactiveProperty<>.Value);

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);

    public override void WriteJson(JsonWriter writer, object? property, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(Value);
        serializer.Serialize(writer, property!.GetType().GetProperty(Value)!.GetValue(property));
        writer.WritePropertyName("HasValue");
        writer.WriteValue(true);
        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Only an absent Value throws, as a stored null is still a token. HasValue is not read
        // back.
        var stored = JObject.Load(reader)[Value] ?? throw new JsonSerializationException("An observable value has no Value");
        // Filling an existing property keeps its subscribers attached; a new one is created only
        // when there is none.
        var property = existingValue ?? Activator.CreateInstance(objectType)!;
        objectType.GetProperty(Value)!.SetValue(property, stored.ToObject(objectType.GenericTypeArguments[0], serializer));
        return property;
    }
}
