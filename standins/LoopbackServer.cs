using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Loftwick.StandIns;

/// <summary>A real web server on a free port of 127.0.0.1. It answers on a worker thread, one request at a time.</summary>
public abstract class LoopbackServer : IDisposable
{
    private const int PortTries = 10;

    private HttpListener? _listener;

    /// <summary>Chosen at the first start and kept, so that a server can be stopped and found again.</summary>
    public int Port { get; private set; }

    /// <summary>Ends in "/".</summary>
    public string Url => $"http://127.0.0.1:{Port}/";

    public void Start()
    {
        if (_listener is not null)
            return;

        var listener = _listener = Port == 0 ? ListenOnFreePort() : Listen();
        _ = Task.Run(() => Serve(listener));
    }

    public void Stop()
    {
        _listener?.Close();
        _listener = null;
    }

    public void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs off the main thread, and must not wait for a frame. An exception is answered with status 500.</summary>
    protected abstract LoopbackReply Answer(HttpListenerRequest request);

    private static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private static bool IsConnectionGone(Exception exception) =>
        exception is HttpListenerException or IOException or InvalidOperationException or ArgumentException;

    private HttpListener ListenOnFreePort()
    {
        for (var tries = 1; ; tries++)
        {
            Port = FreePort();
            try
            {
                return Listen();
            }
            catch (HttpListenerException) when (tries < PortTries)
            {
                // Another process took the port in the meantime.
            }
        }
    }

    private HttpListener Listen()
    {
        var listener = new HttpListener { Prefixes = { Url } };
        listener.Start();
        return listener;
    }

    private async Task Serve(HttpListener listener)
    {
        while (listener.IsListening)
        {
            try
            {
                Respond(await listener.GetContextAsync());
            }
            catch (Exception exception) when (IsConnectionGone(exception))
            {
                // The client hung up, or the server was stopped.
            }
        }
    }

    private void Respond(HttpListenerContext context)
    {
        LoopbackReply reply;
        try
        {
            reply = Answer(context.Request);
        }
        catch (Exception exception)
        {
            reply = new LoopbackReply(500, exception.Message);
        }

        context.Response.StatusCode = reply.Status;
        context.Response.KeepAlive = false;
        context.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
    }
}
