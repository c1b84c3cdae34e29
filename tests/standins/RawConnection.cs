using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Loftwick.Tests.StandIns;

/// <summary>A client that writes raw text to a loopback port, for requests that no ordinary client sends, and reads what comes back.</summary>
internal sealed class RawConnection : IDisposable
{
    private readonly TcpClient _client = new();

    public RawConnection(int port, TimeSpan? patience = null)
    {
        _client.Connect(IPAddress.Loopback, port);
        _client.ReceiveTimeout = (int)(patience ?? TimeSpan.FromSeconds(5)).TotalMilliseconds;
    }

    /// <summary>Sends a whole request and returns the whole reply.</summary>
    public static string Exchange(int port, string request)
    {
        using var connection = new RawConnection(port);
        return connection.Send(request).ReadToEnd();
    }

    public RawConnection Send(string text)
    {
        _client.GetStream().Write(Encoding.Latin1.GetBytes(text));
        return this;
    }

    /// <summary>Reads up to the blank line after the headers of one reply.</summary>
    public string ReadHead()
    {
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && _client.GetStream().ReadByte() is >= 0 and var next)
            head.Append((char)next);

        return head.ToString();
    }

    /// <summary>Everything until the server closes the connection, or throws once the patience runs out.</summary>
    public string ReadToEnd()
    {
        using var reply = new MemoryStream();
        var chunk = new byte[4096];
        try
        {
            while (_client.GetStream().Read(chunk) is > 0 and var count)
                reply.Write(chunk, 0, count);
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            // A server that refuses a body may reset the connection once its reply is out.
        }

        return Encoding.Latin1.GetString(reply.ToArray());
    }

    public void Dispose() => _client.Dispose();
}
