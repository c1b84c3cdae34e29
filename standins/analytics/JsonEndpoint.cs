using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.StandIns;

/// <summary>A server that takes JSON posts of a bounded size on one path from callers that have its credential.</summary>
public abstract class JsonEndpoint(string path, int credentialBytes, int largestBody) : LoopbackServer
{
    // A record that names a member twice hides which value is meant, so it is no more JSON than a torn one.
    private static readonly JsonLoadSettings Strict = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    /// <summary>What follows "Basic " in the Authorization header.</summary>
    public string Credential { get; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(credentialBytes));

    /// <summary>While set, every request gets this in place of the real answer.</summary>
    public LoopbackReply? Failure { get; set; }

    protected static string? TextOf(JToken record, string name) => (record as JObject)?[name] is JValue { Value: string text } ? text : null;

    protected abstract LoopbackReply Answer(JToken body);

    protected sealed override LoopbackReply? Refuse(LoopbackRequest request)
    {
        if (Failure is { } failure)
            return failure;

        if (request.Method != "POST" || request.Path != path)
            return new LoopbackReply(404);

        if (!request.IsAuthorizedAs("Basic " + Credential))
            return new LoopbackReply(401, "Wrong credential");

        return request.ContentType?.Split(';')[0] != "application/json" ? new LoopbackReply(415) : null;
    }

    protected sealed override int BodyLimit(LoopbackRequest request) => largestBody;

    protected sealed override LoopbackReply Answer(LoopbackRequest request)
    {
        using var content = new StreamReader(new MemoryStream(request.Body));
        try
        {
            return Answer(JToken.Load(new JsonTextReader(content) { DateParseHandling = DateParseHandling.None }, Strict));
        }
        catch (JsonException)
        {
            return new LoopbackReply(400, "Not JSON");
        }
    }
}
