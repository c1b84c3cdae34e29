using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.StandIns;

/// <summary>Tells the time in a signed token to callers that have its credential, and answers the connectivity probe.</summary>
public sealed class TimeServer(Func<DateTime> utcClock) : LoopbackServer
{
    private const string PayloadField = "defs=";

    private readonly Dictionary<string, long> _lastLogins = [];
    private int _timeRequests;

    public string SigningKey { get; } = RandomNumberGenerator.GetHexString(29, lowercase: true);

    public string Credential { get; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(18));

    public int TimeRequests => _timeRequests;

    /// <summary>Replies that the next time requests get in place of the real one, for making the server fail.</summary>
    public ConcurrentQueue<LoopbackReply> ScriptedReplies { get; } = [];

    /// <summary>A compact JSON Web Token of the payload, signed by HS256.</summary>
    public static string Sign(string payload, string key)
    {
        var signed = Encode("""{"alg":"HS256","typ":"JWT"}""") + "." + Encode(payload);
        return signed + "." + Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed)));

        static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));
    }

    protected override LoopbackReply? Refuse(LoopbackRequest request) =>
        request is { Method: "GET", Path: "/" or "/get_time" } ? null : new LoopbackReply(404);

    protected override LoopbackReply Answer(LoopbackRequest request) => request.Path == "/" ? new LoopbackReply(200) : TellTime(request);

    /// <summary>Reads the raw query, in which a "+" of the Base64 is not a blank.</summary>
    private static string? DeviceOf(LoopbackRequest request)
    {
        var field = request.Target.Split('?', '&').FirstOrDefault(part => part.StartsWith(PayloadField, StringComparison.Ordinal));
        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(field?[PayloadField.Length..] ?? ""));
            JsonNames.RequireUnique(json);
            return JObject.Parse(json)["device_id"]?.ToString();
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }

    private LoopbackReply TellTime(LoopbackRequest request)
    {
        Interlocked.Increment(ref _timeRequests);
        if (ScriptedReplies.TryDequeue(out var scripted))
            return scripted;

        if (!request.IsAuthorizedAs("Basic " + Credential))
            return new LoopbackReply(401);

        if (DeviceOf(request) is not { Length: > 0 } device)
            return new LoopbackReply(422);

        var now = (long)(utcClock() - DateTime.UnixEpoch).TotalSeconds;
        var data = new { server_time = now, last_logged = _lastLogins.GetValueOrDefault(device, now), result = new { code = 200 } };
        _lastLogins[device] = now;
        return new LoopbackReply(200, Sign(JsonConvert.SerializeObject(new { data }), SigningKey));
    }
}
