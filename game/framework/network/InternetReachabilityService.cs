using System.Net.Sockets;

namespace Loftwick.Game.Framework;

/// <summary>Probes the network on demand, and keeps the no-connection window open for as long as the probe fails.</summary>
public sealed class InternetReachabilityService(IViewService viewService) : IService
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    static InternetReachabilityService() => RunState.OnReset(() => IsReachable = false);

    /// <summary>The result of the last finished probe. Having no network at all does not lower it.</summary>
    public static bool IsReachable { get; private set; }

    /// <summary>The host that is probed, with its port when that is not 80. Null when the setting names none.</summary>
    internal static Uri? ProbeHost => Uri.TryCreate("http://" + Settings.Get("probe.host"), UriKind.Absolute, out var host) ? host : null;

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

    private static async Task<bool> Probe(Uri host)
    {
        var start = Time.RealTime;
        var lookup = Network.ResolveAsync(host.Host);
        if (await Task.WhenAny(lookup, Time.Delay(ProbeTimeout)) != lookup)
            return false;

        try
        {
            using var request = HttpRequest.Get($"{InternetReachabilityUtils.FirstIPv4(await lookup)}:{host.Port}");
            request.Timeout = ProbeTimeout - TimeSpan.FromSeconds(Time.RealTime - start);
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
