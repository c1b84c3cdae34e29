using Newtonsoft.Json;

namespace Loftwick.Engine;

/// <summary>Refuses JSON in which one object names a member twice: nothing of ours writes that, and it hides which value is meant.</summary>
public static class JsonNames
{
    /// <exception cref="JsonReaderException">An object names a member twice, or the text is not JSON.</exception>
    public static void RequireUnique(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        Stack<HashSet<string>> objects = [];
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonToken.StartObject:
                    objects.Push([]);
                    break;
                case JsonToken.EndObject:
                    objects.Pop();
                    break;
                case JsonToken.PropertyName when !objects.Peek().Add((string)reader.Value!):
                    throw new JsonReaderException($"The member {reader.Path} is named twice");
            }
        }
    }
}
