using Loftwick.Engine.Hosting;
using Loftwick.Engine.Injection;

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
        StartTimeServer();
    }

    /// <summary>The platform's services, for the game to add its own to.</summary>
    public Container Container { get; } = new();

    public TimeServer TimeServer { get; }

    public void Dispose() => _running.ForEach(standIn => standIn.Dispose());

    private void StartTimeServer()
    {
        var tellsTime = !Settings.IsSet("time.url");
        if (!tellsTime && Settings.IsSet("probe.host"))
            return;

        Start(TimeServer);
        Settings.SetDefault("probe.host", new Uri(TimeServer.Url).Authority);
        if (!tellsTime)
            return;

        Settings.SetDefault("time.url", TimeServer.Url);
        Settings.SetDefault("time.key", TimeServer.SigningKey);
        Settings.SetDefault("time.credential", TimeServer.Credential);
    }

    private void Start(LoopbackServer server)
    {
        server.Start();
        _running.Add(server);
    }
}
