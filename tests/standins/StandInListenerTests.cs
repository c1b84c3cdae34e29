using System.Net;
using System.Net.Sockets;
using Loftwick.Engine.Hosting;
using Loftwick.StandIns;

namespace Loftwick.Tests.StandIns;

/// <summary>
/// Each stand-in that listens keeps its port to itself, and refuses what a hostile neighbour sends from its head, before any of
/// the body.
/// </summary>
public sealed class StandInListenerTests
{
    /// <summary>
    /// With the collector, the same request gets 401 without the credential and 413 with it, so the
    /// size is looked at only after the credential. An unknown path gets 404 even when the body is
    /// too large.
    /// </summary>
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
        // The cast in the first arm gives the switch a common type; the arms hold different server
        // classes, and var offers no type to convert them to. Messaging has no credential here,
        // and its rows send none.
        var (server, credential) = standIn switch
        {
            "time" => ((LoopbackServer)standIns.TimeServer, standIns.TimeServer.Credential),
            "collector" => (standIns.Collector, standIns.Collector.Credential),
            "token" => (standIns.Tokens, standIns.Tokens.Credential),
            _ => (standIns.Messaging, ""),
        };
        var webhook = new Uri(standIns.Messaging.WebhookUrl).AbsolutePath[1..];
        var authorization = hasCredential ? $"Authorization: Basic {credential}\r\n" : "";

        // No body follows, so a server that tried to read it would leave the client waiting until
        // its receive timeout throws.
        var reply = RawConnection.Exchange(server.Port, requestLine.Replace("{webhook}", webhook) +
            $"\r\n{authorization}Content-Type: application/json\r\nContent-Length: 104857600\r\n\r\n");

        Assert.StartsWith($"HTTP/1.1 {status} ", reply);
    }

    // Linux numbers the socket level 1, and its options for sharing an address and a port 2 and 15.
    [Theory]
    [InlineData("127.0.0.1", "")]
    [InlineData("127.0.0.1", "address")]
    [InlineData("127.0.0.1", "port")]
    [InlineData("127.0.0.1", "address port")]
    [InlineData("127.0.0.1", "runtime")]
    [InlineData("0.0.0.0", "address port")]
    [InlineData("0.0.0.0", "runtime")]
    public void No_neighbour_binds_beside_a_stand_in_whatever_it_asks_to_share(string address, string sharing)
    {
        using var host = new HeadlessHost();
        using var standIns = new StandInSet(host);

        foreach (var server in new LoopbackServer[] { standIns.TimeServer, standIns.Collector, standIns.Tokens, standIns.Messaging })
        {
            using var neighbour = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Sharing options count at the moment of binding, so they are set before Bind.
            // "address port" passes both tests and sets both.
            if (sharing.Contains("address"))
                neighbour.SetRawSocketOption(1, 2, BitConverter.GetBytes(1));

            if (sharing.Contains("port"))
                neighbour.SetRawSocketOption(1, 15, BitConverter.GetBytes(1));

            if (sharing == "runtime")
                neighbour.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);

            var refusal = Assert.Throws<SocketException>(() => neighbour.Bind(new IPEndPoint(IPAddress.Parse(address), server.Port)));
            Assert.Equal(SocketError.AddressAlreadyInUse, refusal.SocketErrorCode);
        }
    }

    [Fact]
    public void A_stand_in_started_again_takes_its_port_back_past_the_connections_it_closed()
    {
        using var host = new HeadlessHost();
        using var standIns = new StandInSet(host);
        var server = standIns.TimeServer;
        var port = server.Port;
        // This exchange leaves a closed connection on the port, which the system may hold for a
        // while; the restart has to bind in spite of it.
        Assert.StartsWith("HTTP/1.1 200 ", RawConnection.Exchange(port, "GET / HTTP/1.1\r\n\r\n"));

        server.Stop();
        server.Start();

        Assert.Equal(port, server.Port);
        Assert.StartsWith("HTTP/1.1 200 ", RawConnection.Exchange(port, "GET / HTTP/1.1\r\n\r\n"));
    }
}
