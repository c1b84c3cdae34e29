using Loftwick.Engine.Hosting;
using Loftwick.StandIns;

namespace Loftwick.Tests.StandIns;

/// <summary>Each stand-in that listens refuses what a hostile neighbour sends from its head, before any of the body.</summary>
public sealed class StandInListenerTests
{
    [Theory]
    [InlineData("time", "POST / HTTP/1.1", false, 404)]
    [InlineData("time", "GET /get_time HTTP/1.1", true, 413)]
    [InlineData("collector", "POST / HTTP/1.1", false, 401)]
    [InlineData("collector", "POST / HTTP/1.1", true, 413)]
    [InlineData("collector", "POST /hooks/x HTTP/1.1", true, 404)]
    [InlineData("token", "POST /address HTTP/1.1", false, 401)]
    [InlineData("token", "POST /address HTTP/1.1", true, 413)]
    [InlineData("messaging", "POST /api/files.upload HTTP/1.1", false, 413)]
    [InlineData("messaging", "POST /hooks/x HTTP/1.1", false, 404)]
    [InlineData("messaging", "POST /{webhook} HTTP/1.1", false, 413)]
    public void A_large_body_is_refused_unread(string standIn, string requestLine, bool hasCredential, int status)
    {
        using var host = new HeadlessHost();
        using var standIns = new StandInSet(host);
        var (server, credential) = standIn switch
        {
            "time" => ((LoopbackServer)standIns.TimeServer, standIns.TimeServer.Credential),
            "collector" => (standIns.Collector, standIns.Collector.Credential),
            "token" => (standIns.Tokens, standIns.Tokens.Credential),
            _ => (standIns.Messaging, ""),
        };
        var webhook = new Uri(standIns.Messaging.WebhookUrl).AbsolutePath[1..];
        var authorization = hasCredential ? $"Authorization: Basic {credential}\r\n" : "";

        var reply = RawConnection.Exchange(server.Port, requestLine.Replace("{webhook}", webhook) +
            $"\r\n{authorization}Content-Type: application/json\r\nContent-Length: 104857600\r\n\r\n");

        Assert.StartsWith($"HTTP/1.1 {status} ", reply);
    }
}
