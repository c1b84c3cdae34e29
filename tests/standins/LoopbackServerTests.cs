/*
 * Puts a small server, Probe, on a loopback port and sends it raw requests through RawConnection,
 * which can stop midway or break the protocol. The tests cover refusal from the head, bodies that
 * arrive in pieces, timeouts, and the limits on connections and on body memory. Probe counts the
 * requests that reach Answer, so a refusal can be told from an answer. Where a limit is tested,
 * the head timeout is raised to a minute, so that connections are closed by the limit and not by
 * time.
 */
using System.Text;
using Loftwick.StandIns;

namespace Loftwick.Tests.StandIns;

/// <summary>How the stand-ins' web server treats peers that send too much, too slowly, or too many at once.</summary>
public sealed class LoopbackServerTests
{
    /// <summary>
    /// 100 MiB, only announced and not sent, so a server that waited for it would not reply in
    /// time.
    /// </summary>
    private const string Large = "104857600";

    /// <summary>
    /// The first row is both unauthorized and too large, and its 401 shows that the credential is
    /// checked before the size. A chunked body gives no length to check and gets 411, while two
    /// lengths that disagree get 400.
    /// </summary>
    [Theory]
    [InlineData("POST /locked HTTP/1.1\r\nContent-Length: " + Large + "\r\n\r\n", 401)]
    [InlineData("POST /open HTTP/1.1\r\nContent-Length: " + Large + "\r\n\r\n", 413)]
    [InlineData("POST /open HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n", 411)]
    [InlineData("POST /open HTTP/1.1\r\nContent-Length: 5\r\nContent-Length: 6\r\n\r\n", 400)]
    [InlineData("POST /open HTTP/1.1\r\nContent-Length: -1\r\n\r\n", 400)]
    [InlineData("POST /open HTTP/1.1\r\nHost: a\r\n folded: b\r\n\r\n", 400)]
    [InlineData("GET open HTTP/1.1\r\n\r\n", 400)]
    [InlineData("GET /open HTTP/1.1\r\nX-Filler: {filler}\r\n\r\n", 431)]
    public void A_request_is_refused_from_its_head_without_waiting_for_its_body(string head, int status)
    {
        using var server = Started(new Probe());

        // The filler alone is as long as the largest head, so the request line and header name
        // push it over.
        var reply = RawConnection.Exchange(server.Port, head.Replace("{filler}", new string('a', LoopbackServer.LargestHead)));

        Assert.StartsWith($"HTTP/1.1 {status} ", reply);
        Assert.Equal(0, server.Answered);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Expect: 100-continue\r\n")]
    public void A_body_within_its_limit_is_read_whole_however_it_arrives(string expectation)
    {
        using var server = Started(new Probe());
        using var peer = new RawConnection(server.Port);

        peer.Send($"POST /locked?a=1 HTTP/1.1\r\nAuthorization: Basic key\r\nContent-Length: 10\r\n{expectation}\r\n");
        // A client that sends Expect holds its body back until the interim reply, so this has to
        // be read before any of the body is sent.
        if (expectation != "")
            Assert.StartsWith("HTTP/1.1 100 Continue\r\n", peer.ReadHead());

        peer.Send("abc");
        // The pause makes the ten bytes arrive in two reads, so a server that read once would
        // answer with "abc".
        Thread.Sleep(50);
        var reply = peer.Send("defghij").ReadToEnd();

        Assert.StartsWith("HTTP/1.1 200 OK\r\n", reply);
        Assert.Contains("\r\nConnection: close\r\n", reply);
        Assert.EndsWith("\r\n\r\nPOST /locked?a=1 abcdefghij", reply);
    }

    [Fact]
    public void A_failure_to_answer_is_a_500_that_tells_the_peer_nothing_of_it()
    {
        using var server = Started(new Probe());

        var reply = RawConnection.Exchange(server.Port, "GET /fail HTTP/1.1\r\n\r\n");

        Assert.StartsWith("HTTP/1.1 500 ", reply);
        Assert.DoesNotContain(Probe.Secret, reply);
    }

    /// <summary>
    /// The first peer stalls inside its head and the second after 2 of 1000 body bytes, so each row
    /// runs into a different timeout.
    /// </summary>
    [Theory]
    [InlineData("GET /open HTTP/1.1\r\nHost: a")]
    [InlineData("POST /open HTTP/1.1\r\nContent-Length: 1000\r\n\r\nab")]
    public void A_slow_peer_holds_up_no_one_and_is_dropped_after_its_time(string start)
    {
        var timeout = TimeSpan.FromSeconds(2);
        using var server = Started(new Probe { HeadTimeout = timeout, BodyTimeout = timeout });
        // The client waits up to 6 seconds, longer than the server's 2, so the connection ends by
        // the server's hand and not by an exception here.
        using var slow = new RawConnection(server.Port, patience: 3 * timeout).Send(start);
        var began = SystemClock.Seconds;

        Assert.StartsWith("HTTP/1.1 200 ", RawConnection.Exchange(server.Port, "GET /open HTTP/1.1\r\n\r\n"));
        // The other client must be served within 1 second, before the slow peer is dropped, or it
        // might merely have waited its turn.
        Assert.InRange(SystemClock.Seconds - began, 0, timeout.TotalSeconds / 2);
        Assert.Equal("", slow.ReadToEnd());
        Assert.InRange(SystemClock.Seconds - began, timeout.TotalSeconds * 0.9, timeout.TotalSeconds * 2);
    }

    [Fact]
    public void Past_the_most_connections_that_have_begun_a_request_the_oldest_make_way_for_a_new_one()
    {
        using var server = Started(new Probe { HeadTimeout = TimeSpan.FromMinutes(1) });
        // Each peer sends a request line without the blank line that ends a head, so it counts as
        // having begun. There are eight more than the limit.
        var slow = Enumerable.Range(0, LoopbackServer.MostConnections + 8)
            .Select(_ => new RawConnection(server.Port).Send("GET /open HTTP/1.1\r\n"))
            .ToList();
        try
        {
            // Connections are accepted in the background, so the count has to settle before the
            // next client tries.
            Assert.True(SpinWait.SpinUntil(() => server.Connections == LoopbackServer.MostConnections, TimeSpan.FromSeconds(5)));

            Assert.StartsWith("HTTP/1.1 200 ", RawConnection.Exchange(server.Port, "GET /open HTTP/1.1\r\n\r\n"));

            Assert.InRange(server.Connections, 0, LoopbackServer.MostConnections);
            Assert.Equal("", slow[0].ReadToEnd());
        }
        finally
        {
            slow.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public void Idle_peers_leave_a_client_that_takes_a_moment_to_ask_alone_and_are_bounded_apart()
    {
        using var server = Started(new Probe { HeadTimeout = TimeSpan.FromMinutes(1) });
        // These peers send nothing, so they fall under MostWaiting instead of MostConnections, and
        // several times the latter may stay open.
        var idle = Enumerable.Range(0, 4 * LoopbackServer.MostConnections).Select(_ => new RawConnection(server.Port)).ToList();
        try
        {
            using var late = new RawConnection(server.Port);
            idle.AddRange(Enumerable.Range(0, 4 * LoopbackServer.MostConnections).Select(_ => new RawConnection(server.Port)));
            // The extra one is the late client: none of the idle peers, before or after it, has
            // pushed it out.
            Assert.True(SpinWait.SpinUntil(() => server.Connections == idle.Count + 1, TimeSpan.FromSeconds(5)));

            Assert.StartsWith("HTTP/1.1 200 ", late.Send("GET /open HTTP/1.1\r\n\r\n").ReadToEnd());

            // As many newcomers as the waiting limit, on top of those already there, must push out
            // the oldest.
            idle.AddRange(Enumerable.Range(0, LoopbackServer.MostWaiting).Select(_ => new RawConnection(server.Port)));
            Assert.Equal("", idle[0].ReadToEnd());
            Assert.InRange(server.Connections, 0, LoopbackServer.MostWaiting + LoopbackServer.MostConnections);
        }
        finally
        {
            idle.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public void Bodies_read_at_once_stay_within_a_budget_that_each_returns_when_it_ends()
    {
        using var server = Started(new Probe());
        // Each request takes half the budget, the most that Probe allows for one body, so two of
        // them use it up. The interim reply tells the test that the server has accepted the body
        // before the next step.
        var half = $"POST /open HTTP/1.1\r\nContent-Length: {LoopbackServer.BodyBudget / 2}\r\nExpect: 100-continue\r\n\r\n";
        var waiting = new[] { new RawConnection(server.Port), new RawConnection(server.Port) };
        Assert.All(waiting, connection => Assert.StartsWith("HTTP/1.1 100 ", connection.Send(half).ReadHead()));

        Assert.StartsWith("HTTP/1.1 503 ", RawConnection.Exchange(server.Port, "POST /open HTTP/1.1\r\nContent-Length: 1\r\n\r\nx"));

        Array.ForEach(waiting, connection => connection.Dispose());
        // The budget comes back as the connections end, so the same one-byte request that got 503
        // is repeated only after the count reaches zero.
        Assert.True(SpinWait.SpinUntil(() => server.Connections == 0, TimeSpan.FromSeconds(5)));
        Assert.StartsWith("HTTP/1.1 200 ", RawConnection.Exchange(server.Port, "POST /open HTTP/1.1\r\nContent-Length: 1\r\n\r\nx"));
    }

    private static Probe Started(Probe server)
    {
        server.Start();
        return server;
    }

    /// <summary>Locks one path behind a credential, fails on another, and answers with the request line and the body it read.</summary>
    private sealed class Probe : LoopbackServer
    {
        public const string Secret = "/home/player/Stand-ins";

        /// <summary>
        /// Changed through Interlocked, because requests may be answered at the same time.
        /// </summary>
        private int _answered;

        public int Answered => _answered;

        /// <summary>
        /// Null lets the request go on to the size check.
        /// </summary>
        protected override LoopbackReply? Refuse(LoopbackRequest request) =>
            request.Path == "/locked" && !request.IsAuthorizedAs("Basic key") ? new LoopbackReply(401) : null;

        protected override int BodyLimit(LoopbackRequest request) => BodyBudget / 2;

        protected override LoopbackReply Answer(LoopbackRequest request)
        {
            // Counted before the failure below, so a request that throws still counts as answered.
            Interlocked.Increment(ref _answered);
            if (request.Path == "/fail")
                throw new IOException($"Could not write {Secret}");

            return new LoopbackReply(200, $"{request.Method} {request.Target} {Encoding.Latin1.GetString(request.Body)}");
        }
    }
}
