using System.Net;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.StandIns;

/// <summary>A server that takes JSON posts on one path from callers that have its credential.</summary>
public abstract class JsonEndpoint(string path, int credentialBytes) : LoopbackServer
{
    // A record that names a member twice hides which value is meant, so it is no more JSON than a torn one.
    private static readonly JsonLoadSettings Strict = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    /// <summary>What follows "Basic " in the Authorization header.</summary>
    public string Credential { get; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(credentialBytes));

    /// <summary>While set, every request gets this in place of the real answer.</summary>
    public LoopbackReply? Failure { get; set; }

    protected static string? TextOf(JToken record, string name) => (record as JObject)?[name] is JValue { Value: string text } ? text : null;

    protected abstract LoopbackReply Answer(JToken body);

    protected sealed override LoopbackReply Answer(HttpListenerRequest request)
    {
        using var content = new StreamReader(request.InputStream);
        var text = content.ReadToEnd();
        if (Failure is { } failure)
            return failure;

        if (request.HttpMethod != "POST" || request.Url?.AbsolutePath != path)
            return new LoopbackReply(404);

        if (request.Headers["Authorization"] != "Basic " + Credential)
            return new LoopbackReply(401, "Wrong credential");

        if (request.ContentType?.Split(';')[0] != "application/json")
            return new LoopbackReply(415);

        try
        {
            return Answer(JToken.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None }, Strict));
        }
        catch (JsonException)
        {
            return new LoopbackReply(400, "Not JSON");
        }
    }
}
