using System.Net.Sockets;

namespace Loftwick.Game.Framework;

/// <summary>Probes the network on demand, and keeps the no-connection window open for as long as the probe fails.</summary>
public sealed class InternetReachabilityService(IViewService viewService) : IService
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    static InternetReachabilityService() => RunState.OnReset(() => IsReachable = false);

    /// <summary>The result of the last finished probe. Having no network at all does not lower it.</summary>
    public static bool IsReachable { get; private set; }

    /// <summary>What is probed: the host that the settings name, or else the time server. Null when the address is malformed.</summary>
    internal static Uri? ProbeHost
    {
        get
        {
            var address = Settings.Get("probe.host") is { } host ? "http://" + host : ServerSetting.TimeServer.Url;
            return Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;
        }
    }

    /// <summary>Returns at once. Probes may overlap.</summary>
    public void CheckConnection()
    {
        if (Network.CanReach(ProbeHost?.Host ?? ""))
        {
            DoPing().Forget();
            return;
        }

        Log.Info("Internet : Not Connected.");
        ShowWindow();
    }

    /// <summary>
    /// A GET of the bare address that the host's name leads to. The lookup and the request each have their own time, and
    /// only a reply without error counts.
    /// </summary>
    private static async Task<bool> Probe(Uri host)
    {
        var lookup = Network.ResolveAsync(host.Host);
        if (await Task.WhenAny(lookup, Time.Delay(ProbeTimeout)) != lookup)
            return false;

        try
        {
            var address = InternetReachabilityUtils.FirstIPv4(await lookup);
            if (address == "")
                return false;

            using var request = HttpRequest.Get($"{address}:{host.Port}");
            request.Timeout = ProbeTimeout;
            return (await request.SendAsync()).IsSuccess;
        }
        catch (SocketException exception)
        {
            Log.Info(exception.Message);
            return false;
        }
    }

    private async Task DoPing()
    {
        Log.Info("Do Ping");
        IsReachable = ProbeHost is { } host && await Probe(host);
        if (!IsReachable)
        {
            ShowWindow();
            Log.Info("Please check your network connections or network permissions");
            return;
        }

        Log.Info("Connected");
        if (viewService.Exists(ViewType.NoConnectionWindowView))
            viewService.Remove(ViewType.NoConnectionWindowView, delay: 1);
    }

    private void ShowWindow()
    {
        if (viewService.CurrentOpenViewCell.CurrentValue != ViewType.NoConnectionWindowView)
            viewService.Show(ViewType.NoConnectionWindowView);
    }
}
