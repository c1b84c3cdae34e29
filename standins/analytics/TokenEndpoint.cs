using System.Collections.Concurrent;
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

namespace Loftwick.StandIns;

/// <summary>Hands out the tokens with which a device signs in to the product-analytics stand-in.</summary>
public sealed class TokenEndpoint() : JsonEndpoint("/address", credentialBytes: 21, largestBody: 4 << 10)
{
    private readonly ConcurrentDictionary<string, string> _tokensByUser = [];

    /// <summary>Whom the token was given to, or null.</summary>
    public string? UserOf(string token) => _tokensByUser.FirstOrDefault(entry => entry.Value == token).Key;

    protected override LoopbackReply Answer(JToken body) => TextOf(body, "platform") is not null && TextOf(body, "uid") is { Length: 16 } user
        ? new LoopbackReply(200, _tokensByUser.GetOrAdd(user, _ => RandomNumberGenerator.GetHexString(40)))
        : new LoopbackReply(400, "Not a token request");
}
