using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Loftwick.Engine;

/// <summary>Reachability, name lookup and ping, and the conditions that a test can put the network under.</summary>
public static class Network
{
    private static readonly Dictionary<int, TimeSpan> Latencies = [];

    static Network() => RunState.OnReset(() =>
    {
        ForcedReachability = null;
        Latencies.Clear();
    });

    /// <summary>Replaces the machine's own answer. With <see cref="Reachability.None"/> every request fails, loopback included.</summary>
    public static Reachability? ForcedReachability { get; set; }

    public static Reachability Reachability => ForcedReachability ?? AskMachine();

    /// <summary>Whether there is a network on which to try an address or host. A machine with none still reaches itself.</summary>
    public static bool CanReach(string address) =>
        (ForcedReachability == null && ToUri(address) is { IsLoopback: true }) || Reachability != Reachability.None;

    /// <summary>Holds back the replies of a loopback port for a time on the host's clock, as a slow server would.</summary>
    public static void SetLatency(int port, TimeSpan latency) => Latencies[port] = latency;

    /// <exception cref="SocketException">The name is unknown.</exception>
    public static IPAddress[] Resolve(string host) => ResolveLocally(host) ?? Dns.GetHostAddresses(host);

    /// <inheritdoc cref="Resolve"/>
    public static async Task<IPAddress[]> ResolveAsync(string host) => ResolveLocally(host) ?? await Dns.GetHostAddressesAsync(host);

    /// <summary>Sends one echo of 32 zero bytes that may not be fragmented, and blocks until its answer or the time-out.</summary>
    public static IPStatus Ping(string address, int timeoutMilliseconds)
    {
        using var ping = new Ping();

        // Linux lets only a privileged process choose the payload. The default one has the same size.
        var ownPayload = !OperatingSystem.IsLinux() || Environment.IsPrivilegedProcess;
        return ping.Send(address, timeoutMilliseconds, ownPayload ? new byte[32] : [], new PingOptions(64, dontFragment: true)).Status;
    }

    /// <summary>A client for code that runs outside the frame loop. It uses the system's proxy for all but loopback addresses.</summary>
    public static HttpClient CreateHttpClient() => new(new SocketsHttpHandler
    {
        Proxy = new ProxyExceptLoopback(),
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });

    internal static TimeSpan LatencyOf(Uri uri) => uri.IsLoopback ? Latencies.GetValueOrDefault(uri.Port) : TimeSpan.Zero;

    /// <summary>The web address that a text names, taking one without a scheme as http.</summary>
    internal static Uri? ToUri(string address)
    {
        var hasScheme = address.Split('?')[0].Contains("://", StringComparison.Ordinal);
        var parsed = Uri.TryCreate(hasScheme ? address : "http://" + address, UriKind.Absolute, out var uri);
        return parsed && uri!.Scheme is "http" or "https" ? uri : null;
    }

    private static IPAddress[]? ResolveLocally(string host)
    {
        if (IPAddress.TryParse(host, out var address))
            return [address];

        return host.Equals("localhost", StringComparison.OrdinalIgnoreCase) ? [IPAddress.Loopback] : null;
    }

    private static Reachability AskMachine()
    {
        var kinds = NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
            .Select(adapter => adapter.NetworkInterfaceType)
            .Where(kind => kind != NetworkInterfaceType.Loopback)
            .ToList();
        if (kinds.Count == 0)
            return Reachability.None;

        return kinds.All(kind => kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
            ? Reachability.Carrier
            : Reachability.LocalArea;
    }

    private sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
