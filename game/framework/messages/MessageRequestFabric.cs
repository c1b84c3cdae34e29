/*
 * Collects a command's members, adds the player's key when the command needs authentication, and
 * builds a GET or a form POST from them. GetEngineWebRequest is the way in: it stores the
 * RequestData on the command, where the sender later notes the duration, and sets the
 * Authorization header. What is traced goes through Masked or AddressMask first.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>Turns a message into a web request whose payload is its members as Base64 JSON.</summary>
public sealed class MessageRequestFabric(IAuthenticationService authentication, ServerSetting serverSetting)
{
    private const string KeyMember = "unique_key";
    private const string PayloadField = "defs";

    public HttpRequest GetEngineWebRequest<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        var data = command.RequestData = GetRequestData(command);
        // A type other than Get or Post never reaches this choice, as GetRequestData has already
        // thrown for it.
        var request = command.HttpType == MessageHttpType.Post
            ? HttpRequest.PostForm(data.Uri, [new(PayloadField, data.Json)])
            : HttpRequest.Get(data.Uri);
        return request.SetHeader("Authorization", serverSetting.Authorization);
    }

    public RequestData GetRequestData<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        var members = command.GetRequestData();
        if (command.NeedsAuth)
            members[KeyMember] = authentication.AuthenticateKey;

        Trace("Request object: " + Masked(members));
        return command.HttpType switch
        {
            MessageHttpType.Get => CreateGetRequest(command.Path, members),
            MessageHttpType.Post => CreatePostRequest(command.Path, members),
            _ => throw new ArgumentOutOfRangeException(nameof(command)),
        };
    }

    private static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>Logs end up in bug reports, so the player's key stays out of them.</summary>
    private static string Masked(JObject members)
    {
        // The copy takes the mask, so the members that are sent keep the real key. Without
        // authentication there is no such property and nothing is replaced.
        var copy = new JObject(members);
        copy.Property(KeyMember)?.Value = "***";
        return copy.ToString(Formatting.Indented);
    }

    private static void Trace(string message) => CustomDebug.Log(DebugLogType.ServerMessage, message);

    private RequestData CreateGetRequest(string path, JObject members)
    {
        Trace("Sending get request: " + Masked(members));
        // A GET keeps the readable JSON in RequestData and puts the Base64 in the address: with no
        // members the JSON is "{}" and the query starts with "defs=e30=".
        var json = members.ToString(Formatting.Indented);

        // The server reads the query raw, so the Base64 is not percent-encoded.
        return new RequestData($"{serverSetting.Url}{path}?{PayloadField}={Encode(json)}&t={Time.Now.Ticks}", json);
    }

    private RequestData CreatePostRequest(string path, JObject members)
    {
        // Masked before encoding, since Base64 hides nothing. The real payload is encoded
        // separately below and is not traced.
        var shown = Encode(Masked(members));
        Trace("Post uri: " + AddressMask.Of(serverSetting.Url + path));
        Trace("Sending post request: " + shown);
        Trace($"Web form: {PayloadField}={shown}");
        return new RequestData(serverSetting.Url + path, Encode(members.ToString(Formatting.Indented)));
    }
}
