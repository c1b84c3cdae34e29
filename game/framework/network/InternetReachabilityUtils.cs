using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Loftwick.Game.Framework;

/// <summary>An ICMP ping of the probe host. It blocks, so it is not for the main thread.</summary>
public static class InternetReachabilityUtils
{
    private const int TimeoutMilliseconds = 10000;

    static InternetReachabilityUtils() => RunState.OnReset(() => (status, isDone, ipAdd) = (false, false, ""));

    public static bool status { get; private set; }

    public static bool isDone { get; private set; }

    public static string ipAdd { get; private set; } = "";

    public static void DoPing()
    {
        ipAdd = GetIPAddress();
        status = PingThis();
        isDone = true;
    }

    /// <summary>The probe host's first IPv4 address, or the empty text.</summary>
    public static string GetIPAddress()
    {
        try
        {
            return InternetReachabilityService.ProbeHost is { } host ? FirstIPv4(Network.Resolve(host.Host)) : "";
        }
        catch (SocketException exception)
        {
            Log.Info(exception.Message);
            return "";
        }
    }

    public static bool PingThis()
    {
        try
        {
            return Answer(Network.Ping(ipAdd, TimeoutMilliseconds), status);
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            return false;
        }
    }

    /// <summary>A reply that timed out says nothing new, so the last answer stands.</summary>
    internal static bool Answer(IPStatus reply, bool previous) => reply switch
    {
        IPStatus.Success => true,
        IPStatus.TimedOut => previous,
        _ => false,
    };

    internal static string FirstIPv4(IPAddress[] addresses) =>
        addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)?.ToString() ?? "";
}
