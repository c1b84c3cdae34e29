using Loftwick.Engine.Hosting;
using Loftwick.Engine.Injection;
using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>The local stand-ins of one run: one for each outside service that the settings leave unset.</summary>
/// <remarks>Make it after the host and before the game. A server gives the settings their defaults; any other stand-in is bound.</remarks>
public sealed class StandInSet : IDisposable
{
    private readonly List<IDisposable> _running = [];

    /// <param name="host">The running host.</param>
    /// <param name="serverClock">The servers' time in UTC, if not the host's. It is read from worker threads.</param>
    public StandInSet(Host host, Func<DateTime>? serverClock = null)
    {
        TimeServer = new TimeServer(serverClock ?? (() => host.UtcNow));
        ProductAnalytics = new LocalProductAnalytics(Tokens);
        StartTimeServer();
        StartEndpoint(Collector, "collector");
        StartEndpoint(Tokens, "token");
        StartMessaging();

        Container.BindInstance<IStore>(Store);
        Container.BindInstance<IAdMediation>(Ads);
        Container.BindInstance<IAttributionSdk>(Attribution);
        Container.BindInstance<IProductAnalyticsSdk>(ProductAnalytics);
        Container.BindInstance<ISocialSdk>(Social);
        Container.BindInstance<INotificationCentre>(Notifications);
    }

    /// <summary>The platform's services, for the game to add its own to.</summary>
    public Container Container { get; } = new();

    public TimeServer TimeServer { get; }

    public LocalStore Store { get; } = new();

    public LocalAdMediation Ads { get; } = new();

    public LocalAttribution Attribution { get; } = new();

    public LocalProductAnalytics ProductAnalytics { get; }

    public LocalSocialEvents Social { get; } = new();

    public EventCollector Collector { get; } = new();

    public TokenEndpoint Tokens { get; } = new();

    public MessagingServer Messaging { get; } = new();

    public LocalNotificationCentre Notifications { get; } = new();

    public void Dispose() => _running.ForEach(standIn => standIn.Dispose());

    /// <summary>Where a stand-in keeps the file or folder of that name.</summary>
    internal static string PathOf(string name) => Path.Combine(App.PersistentPath, "Stand-ins", name);

    private void StartTimeServer()
    {
        if (Settings.IsSet("time.url"))
            return;

        Start(TimeServer);
        Settings.SetDefault("probe.host", new Uri(TimeServer.Url).Authority);
        Settings.SetDefault("time.url", TimeServer.Url);
        Settings.SetDefault("time.key", TimeServer.SigningKey);
        Settings.SetDefault("time.credential", TimeServer.Credential);
    }

    private void StartEndpoint(JsonEndpoint endpoint, string section)
    {
        if (Settings.IsSet(section + ".url"))
            return;

        Start(endpoint);
        Settings.SetDefault(section + ".url", endpoint.Url);
        Settings.SetDefault(section + ".credential", endpoint.Credential);
    }

    private void StartMessaging()
    {
        if (Settings.IsSet("messaging.url"))
            return;

        Start(Messaging);
        Settings.SetDefault("messaging.url", Messaging.Url);
        Settings.SetDefault("messaging.token", Messaging.Token);
        foreach (var channel in new[] { "develop", "report" })
        {
            Settings.SetDefault($"messaging.{channel}.channel", Messaging.ChannelId);
            Settings.SetDefault($"messaging.{channel}.webhook", Messaging.WebhookUrl);
        }
    }

    private void Start(LoopbackServer server)
    {
        server.Start();
        _running.Add(server);
    }
}
