using System.Globalization;
using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>
/// Stores a date-time in ISO 8601 as the local time with its offset, and reads one with any offset as the instant it names, in
/// whatever zone the game now runs. The first and last dates of the calendar carry no offset; a time without one is universal.
/// </summary>
internal sealed class SavedTimeConverter : JsonConverter
{
    private const string Written = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";
    private const string WithOffset = Written + "zzz";
    private const string Read = Written + "K";

    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type && (type == typeof(DateTime) || type == typeof(DateTimeOffset));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case DateTime time when time == DateTime.MinValue || time == DateTime.MaxValue:
                writer.WriteValue(time.ToString(Written, CultureInfo.InvariantCulture));
                break;
            case DateTime time:
                writer.WriteValue(Instant.InLocalZone(time).ToString(WithOffset, CultureInfo.InvariantCulture));
                break;
            case DateTimeOffset time when time.UtcDateTime == DateTime.MinValue || time.UtcDateTime == DateTime.MaxValue:
                writer.WriteValue(time.UtcDateTime.ToString(Written, CultureInfo.InvariantCulture));
                break;
            case DateTimeOffset time:
                writer.WriteValue(time.ToString(WithOffset, CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteNull();
                break;
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType);
        if (reader.TokenType == JsonToken.Null && type is not null)
            return null;

        const DateTimeStyles noOffsetIsUniversal = DateTimeStyles.AssumeUniversal;
        if (reader.TokenType != JsonToken.String
            || !DateTimeOffset.TryParseExact((string)reader.Value!, Read, CultureInfo.InvariantCulture, noOffsetIsUniversal, out var time))
            throw new JsonSerializationException($"{reader.Path} is no date and time");

        return (type ?? objectType) == typeof(DateTimeOffset) ? time : (object)time.UtcDateTime;
    }
}
