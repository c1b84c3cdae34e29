using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Loftwick.StandIns;

/// <summary>A small web server on a free port of 127.0.0.1. It takes one request a connection, and answers one at a time.</summary>
/// <remarks>
/// Any local process can reach it, so it trusts no peer: it decides from the request line and the headers whether to read a body
/// at all, reads no more than the path takes, gives a slow peer little time, and holds a bounded number of connections.
/// </remarks>
public abstract partial class LoopbackServer : IDisposable
{
    /// <summary>
    /// More connections than this that have begun a request drop the oldest of them, so that a crowd of slow peers cannot shut out a
    /// quick one.
    /// </summary>
    internal const int MostConnections = 32;

    /// <summary>
    /// More connections than this that have sent nothing yet drop the oldest of them. An idle connection costs little, so there is
    /// room for many: a crowd of idle peers that connect again at once then finds no one to push out, and a client that takes a moment
    /// to send its request after it connects is not dropped meanwhile.
    /// </summary>
    internal const int MostWaiting = 1024;

    /// <summary>The request line and the headers together.</summary>
    internal const int LargestHead = 16 << 10;

    /// <summary>What the bodies being read at the same time may add up to; a body beyond it is turned away with 503.</summary>
    internal const int BodyBudget = 16 << 20;

    /// <summary>After the reply, so much of a refused body is let through, so that the peer is not cut off before it reads the reply.</summary>
    private const int LargestDiscard = 1 << 20;

    private readonly Lock _connectionsLock = new();
    private readonly LinkedList<CancellationTokenSource> _waiting = [];
    private readonly LinkedList<CancellationTokenSource> _speaking = [];
    private readonly Lock _answering = new();
    private TcpListener? _listener;
    private long _bodyBytes;

    /// <summary>Chosen at the first start and kept, so that a server can be stopped and found again.</summary>
    public int Port { get; private set; }

    /// <summary>Ends in "/".</summary>
    public string Url => $"http://127.0.0.1:{Port}/";

    /// <summary>From the connection to the blank line after the headers.</summary>
    internal TimeSpan HeadTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>From the end of the headers to the end of the body.</summary>
    internal TimeSpan BodyTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>For the peer to take the reply, and then to stop sending.</summary>
    internal TimeSpan ReplyTimeout { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>The connections open now.</summary>
    internal int Connections
    {
        get
        {
            lock (_connectionsLock)
                return _waiting.Count + _speaking.Count;
        }
    }

    public void Start()
    {
        if (_listener is not null)
            return;

        var listener = new TcpListener(IPAddress.Loopback, Port);
        KeepPortAlone(listener.Server);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _listener = listener;
        _ = Task.Run(() => AcceptAsync(listener));
    }

    public void Stop()
    {
        _listener?.Stop();
        _listener = null;
        List<CancellationTokenSource> open;
        lock (_connectionsLock)
        {
            open = [.. _waiting, .. _speaking];
            _waiting.Clear();
            _speaking.Clear();
        }

        open.ForEach(HangUp);
    }

    public void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    /// <summary>Decides from the request line and the headers alone, before any of the body is read. A reply refuses the request.</summary>
    /// <remarks>Runs off the main thread, and perhaps beside <see cref="Answer"/>.</remarks>
    protected virtual LoopbackReply? Refuse(LoopbackRequest request) => null;

    /// <summary>The longest body that the request's method and path take. A longer one is refused with 413, and not read.</summary>
    protected virtual int BodyLimit(LoopbackRequest request) => 0;

    /// <summary>Runs off the main thread, and must not wait for a frame. An exception is logged, and answered with status 500.</summary>
    protected abstract LoopbackReply Answer(LoopbackRequest request);

    /// <summary>
    /// Lets no other socket bind beside a listening one, whatever it asks to share: the kernel would hand that one some of the
    /// connections.
    /// </summary>
    /// <remarks>
    /// The runtime's option for reusing an address would share the port on Linux with any socket of the same user that asks for
    /// it. Without it, the runtime still binds past the connections that an earlier start closed, which linger on the port for a
    /// while. Windows lets a socket take a port in use unless the first one holds it exclusively.
    /// </remarks>
    private static void KeepPortAlone(Socket socket)
    {
        if (OperatingSystem.IsWindows())
            socket.ExclusiveAddressUse = true;
    }

    private static bool IsConnectionGone(Exception exception) =>
        exception is SocketException or IOException or ObjectDisposedException or OperationCanceledException;

    private static void HangUp(CancellationTokenSource connection)
    {
        try
        {
            connection.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // It ended by itself in the meantime.
        }
    }

    private static LoopbackReply? Guard(Func<LoopbackReply?> decide)
    {
        try
        {
            return decide();
        }
        catch (Exception exception)
        {
            // What went wrong is ours to know; the peer may be anyone.
            Log.Warning($"A stand-in failed to answer: {exception.Message}");
            return new LoopbackReply(500, "Internal error");
        }
    }

    private static byte[] Serialize(LoopbackReply reply)
    {
        var hasBody = reply.Status is >= 200 and not (204 or 304);
        var body = hasBody ? Encoding.UTF8.GetBytes(reply.Body) : [];
        var head = $"HTTP/1.1 {reply.Status} {ReasonOf(reply.Status)}\r\n" +
            (hasBody ? $"Content-Length: {body.Length}\r\n" : "") +
            "Connection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    private static string ReasonOf(int status) =>
        Enum.IsDefined((HttpStatusCode)status) ? WordStart().Replace(((HttpStatusCode)status).ToString(), " ") : "Status";

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();

    private async Task AcceptAsync(TcpListener listener)
    {
        while (_listener == listener)
        {
            try
            {
                _ = ServeAsync(await listener.AcceptSocketAsync());
            }
            catch (Exception exception) when (IsConnectionGone(exception) || exception is InvalidOperationException)
            {
                // A peer that left before it was taken, or the server was stopped.
            }
        }
    }

    private LinkedListNode<CancellationTokenSource> Open(CancellationTokenSource connection)
    {
        var entry = new LinkedListNode<CancellationTokenSource>(connection);
        Join(_waiting, entry, MostWaiting);
        return entry;
    }

    /// <summary>Counts a connection among those that have begun a request, unless it was dropped meanwhile.</summary>
    private void Speak(LinkedListNode<CancellationTokenSource> entry) => Join(_speaking, entry, MostConnections, from: _waiting);

    /// <summary>
    /// Adds the connection at the end of the list, and hangs up the oldest one there when the list has grown past its bound. A
    /// connection that should come from another list but is no longer in it has been dropped, and stays out.
    /// </summary>
    private void Join(
        LinkedList<CancellationTokenSource> connections,
        LinkedListNode<CancellationTokenSource> entry,
        int most,
        LinkedList<CancellationTokenSource>? from = null)
    {
        CancellationTokenSource? oldest = null;
        lock (_connectionsLock)
        {
            if (entry.List != from)
                return;

            from?.Remove(entry);
            if (connections.Count >= most)
            {
                oldest = connections.First!.Value;
                connections.RemoveFirst();
            }

            connections.AddLast(entry);
        }

        if (oldest is not null)
            HangUp(oldest);
    }

    private void Close(LinkedListNode<CancellationTokenSource> entry)
    {
        lock (_connectionsLock)
            entry.List?.Remove(entry);
    }

    private async Task ServeAsync(Socket socket)
    {
        using var connection = new CancellationTokenSource(HeadTimeout);
        var entry = Open(connection);
        var reserved = 0L;
        try
        {
            await using var hangUp = connection.Token.Register(socket.Dispose);
            var (reply, reservation) = await ExchangeAsync(socket, entry);
            reserved = reservation;
            if (reply is null)
                return;

            connection.CancelAfter(ReplyTimeout);
            await socket.SendAsync(Serialize(reply), connection.Token);
            socket.Shutdown(SocketShutdown.Send);
            await DiscardAsync(socket, connection.Token);
        }
        catch (Exception exception) when (IsConnectionGone(exception))
        {
            // The peer left, was too slow, or made way for a newer one; or the server was stopped.
        }
        catch (Exception exception)
        {
            // Whatever a peer sends ends only its own connection, and never the server.
            Log.Warning($"A stand-in dropped a request: {exception.Message}");
        }
        finally
        {
            Interlocked.Add(ref _bodyBytes, -reserved);
            Close(entry);
            socket.Dispose();
        }
    }

    /// <summary>The reply to the request that the peer sends, or null when it leaves first; and the body bytes it had reserved.</summary>
    private async Task<(LoopbackReply? Reply, long Reserved)> ExchangeAsync(Socket socket, LinkedListNode<CancellationTokenSource> entry)
    {
        var connection = entry.Value;

        // The buffer is taken only once the peer has sent something, or has left: a receive of nothing waits for either.
        await socket.ReceiveAsync(Memory<byte>.Empty, SocketFlags.None, connection.Token);
        Speak(entry);
        var buffer = new byte[LargestHead];
        var filled = 0;
        int headLength;
        while ((headLength = buffer.AsSpan(0, filled).IndexOf("\r\n\r\n"u8)) < 0)
        {
            if (filled == buffer.Length)
                return (new LoopbackReply(431), 0);

            var count = await socket.ReceiveAsync(buffer.AsMemory(filled), connection.Token);
            if (count == 0)
                return (null, 0);

            filled += count;
        }

        if (LoopbackRequest.Parse(buffer.AsSpan(0, headLength)) is not { } request)
            return (new LoopbackReply(400, "Malformed request"), 0);

        if (Guard(() => Refuse(request)) is { } refusal)
            return (refusal, 0);

        // Every client of ours says how long its body is, so one that does not is not worth reading.
        if (request.IsChunked)
            return (new LoopbackReply(411), 0);

        if (request.ContentLength > BodyLimit(request))
            return (new LoopbackReply(413), 0);

        var length = (int)request.ContentLength;
        if (Interlocked.Add(ref _bodyBytes, length) > BodyBudget)
            return (new LoopbackReply(503), length);

        if (request.Header("Expect")?.Equals("100-continue", StringComparison.OrdinalIgnoreCase) == true)
            await socket.SendAsync("HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray(), connection.Token);

        connection.CancelAfter(BodyTimeout);
        request.Body = new byte[length];
        var received = Math.Min(length, filled - headLength - 4);
        buffer.AsSpan(headLength + 4, received).CopyTo(request.Body);
        while (received < length)
        {
            var count = await socket.ReceiveAsync(request.Body.AsMemory(received), connection.Token);
            if (count == 0)
                return (null, length);

            received += count;
        }

        return (Guard(() =>
        {
            lock (_answering)
                return Answer(request);
        }), length);
    }

    /// <summary>Lets the rest of a body that was not read drain away for a moment, up to a limit, before the connection closes.</summary>
    /// <remarks>Closing with unread data would reset the connection, and the peer might lose the reply.</remarks>
    private static async Task DiscardAsync(Socket socket, CancellationToken token)
    {
        var sink = new byte[16 << 10];
        for (var discarded = 0; discarded < LargestDiscard;)
        {
            var count = await socket.ReceiveAsync(sink, token);
            if (count == 0)
                return;

            discarded += count;
        }
    }
}
