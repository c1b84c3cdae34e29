/*
 * Keeps one unfamiliar enum value from failing a whole reply: ReadJson compares the token with the
 * enum's members and falls back to "Unknown".
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>Reads a member's name or its number, and anything else as the member "Unknown". A number in quotes is neither.</summary>
public sealed class TolerantEnumConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsEnum;

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        // Cast to the reference type Enum, so that no match gives null and not the member with
        // value 0. For ResultCode, 200 and "success" give Success, 404 gives Unknown.
        var members = Enum.GetValues(objectType).Cast<Enum>();
        var member = token.Type switch
        {
            JTokenType.String =>
                members.FirstOrDefault(known => known.ToString().Equals((string?)token, StringComparison.OrdinalIgnoreCase)),
            JTokenType.Integer => members.FirstOrDefault(known => known.ToString("D") == token.ToString(Formatting.None)),
            _ => null,
        };
        // Throws if the enum has no member named "Unknown".
        return member ?? Enum.Parse(objectType, "Unknown");
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());
}
