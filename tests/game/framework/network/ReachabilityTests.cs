/*
 * Checks what the game makes of its connection, from the verdict on one ping reply up to the
 * window that covers a running game. The network is either forced off through a static override or
 * played by a loopback server whose status the test changes on the way. Results are read from the
 * static flag, from the open windows and from the host's log, so every step runs game time before
 * it looks.
 */
using System.Net.NetworkInformation;
using Loftwick.Engine;
using Loftwick.Engine.Skeletons;
using Loftwick.Game.Framework;
using Loftwick.StandIns;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>What a ping's reply says about the connection, and the window that covers the game while there is none.</summary>
public sealed class ReachabilityTests
{
    /// <summary>
    /// Only a time-out consults the previous answer: it stays true after true and false after
    /// false. Success gives true even after false, and an unreachable host gives false even after
    /// true.
    /// </summary>
    [Theory]
    [InlineData(IPStatus.Success, false, true)]
    [InlineData(IPStatus.TimedOut, true, true)]
    [InlineData(IPStatus.TimedOut, false, false)]
    [InlineData(IPStatus.DestinationHostUnreachable, true, false)]
    public void A_ping_that_times_out_keeps_the_last_answer(IPStatus reply, bool previous, bool reachable) =>
        Assert.Equal(reachable, InternetReachabilityUtils.Answer(reply, previous));

    [Fact]
    public void Without_a_network_a_check_only_covers_the_game_which_reassures_and_the_first_probe_that_answers_uncovers_it()
    {
        using var game = GameRig.Start();
        var service = game.Get<InternetReachabilityService>();
        Assert.True(InternetReachabilityService.IsReachable);
        var pings = Pings(game);

        Network.ForcedReachability = Reachability.None;
        service.CheckConnection();
        game.Settle();
        service.CheckConnection();
        game.Run(2.5);

        var window = Assert.Single(Scenes.FindAll<NoConnectionWindowView>());
        // The window is open although the flag still says reachable and no further ping was
        // logged, so without a network the check covers the game by itself.
        Assert.Equal((true, pings), (InternetReachabilityService.IsReachable, Pings(game)));
        Assert.InRange(game.Host.Logs.Count(entry => entry.Message == "Internet : Not Connected."), 4, 5);

        var figure = window.Node.GetInChildren<SkeletonGraphic>()!.AnimationState!;
        game.Click("Reconnect");
        Assert.Equal("reconnect_start", figure.Current(0)!.Name);
        game.Run(1);
        var reconnecting = figure.Current(0);
        game.Click("Reconnect");
        // Compares the playing entry by reference, so a second click that started the same
        // animation afresh would fail here.
        Assert.Same(reconnecting, figure.Current(0));
        game.Run(1.5);
        Assert.StartsWith("reconnect_", figure.Current(0)!.Name, StringComparison.Ordinal);
        // The figure still reassures 1 + 1.5 = 2.5 seconds after the first click and has fallen
        // back by 3.1 seconds.
        game.Run(0.6);
        Assert.StartsWith("disconnect_", figure.Current(0)!.Name, StringComparison.Ordinal);

        Network.ForcedReachability = null;
        game.RunUntil(() => window.IsDestroyed, limitSeconds: 5);
        Assert.True(InternetReachabilityService.IsReachable);
        Assert.Contains(game.Host.Logs, entry => entry.Message == "Connected");
    }

    [Fact]
    public void A_probe_host_that_answers_with_an_error_status_covers_the_game_until_it_answers_without_one()
    {
        using var host = new ProbeHost();
        host.Start();
        var options = new RigOptions();
        // The port goes into the variables, so the host has to be started before the game.
        using var game = GameRig.Start(options with { Variables = options.Variables.Add("LOFTWICK_PROBE_HOST", $"127.0.0.1:{host.Port}") });

        host.Status = 503;
        game.Get<InternetReachabilityService>().CheckConnection();
        game.Run(2.5);
        Assert.Equal((false, true), (InternetReachabilityService.IsReachable, game.IsOpen(ViewType.NoConnectionWindowView)));

        host.Status = 204;
        game.Run(3);
        Assert.Equal((true, false), (InternetReachabilityService.IsReachable, game.IsOpen(ViewType.NoConnectionWindowView)));
    }

    [Fact]
    public void A_time_server_that_answers_its_base_address_with_an_error_status_covers_the_game()
    {
        using var host = new ProbeHost { Status = 404 };
        host.Start();
        var options = new RigOptions();
        using var game = GameRig.Launch(options with { Variables = options.Variables.Add("LOFTWICK_TIME_URL", host.Url) });

        game.Run(12, step: 0.1);

        Assert.False(InternetReachabilityService.IsReachable);
        Assert.True(game.IsOpen(ViewType.NoConnectionWindowView));
    }

    private static int Pings(GameRig game) => game.Host.Logs.Count(entry => entry.Message == "Do Ping");

    private sealed class ProbeHost : LoopbackServer
    {
        /// <summary>
        /// Read and written through Volatile, so that a status set in mid-game reaches whichever
        /// thread answers the next request.
        /// </summary>
        private int _status = 200;

        public int Status
        {
            get => Volatile.Read(ref _status);
            set => Volatile.Write(ref _status, value);
        }

        protected override LoopbackReply Answer(LoopbackRequest request) => new(Status);
    }
}
