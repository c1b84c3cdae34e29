/*
 * Draws the trouble that a soak round mixes into its player's inputs. SoakRound asks Next before
 * each input and lets the player act when it gets null. An outage stays on until End switches all
 * of them off, while one picked for a restart waits in _outageAtLaunch until AtLaunch runs as the
 * game's BeforeStart hook. The Random is shared with RandomPlayer, so one draw more or less here
 * changes everything that follows for a seed.
 */
using Loftwick.StandIns;

namespace Loftwick.Tools;

/// <summary>What befalls the game besides its player's hands: absences, restarts, crashes, and outside services that fail.</summary>
public sealed class Mishaps(Random random, bool mayRestart)
{
    private static readonly LoopbackReply ServerError = new(500);
    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(4);
    /// <summary>
    /// From no absence at all to 40 days, with 29 and 31 on either side of half a minute.
    /// </summary>
    private static readonly double[] AbsenceSeconds = [0, 1, 29, 31, 90, 600, 3600, 3 * 3600, 26 * 3600, 40 * 86_400];

    /// <summary>
    /// Setting false must be harmless for an outage that never began, because End does it to every
    /// entry.
    /// </summary>
    private static readonly (string Name, Action<StandInSet, bool> Set)[] Outages =
    [
        ("the network is down", (_, on) => Network.ForcedReachability = on ? Reachability.None : null),
        ("the time server is slow", (set, on) => Network.SetLatency(set.TimeServer.Port, on ? Slow : default)),
        ("the time server fails", (set, on) => FailTimeRequests(set.TimeServer, on)),
        ("the store is slow", (set, on) => set.Store.Delay = on ? Slow : default),
        ("the store does not start", (set, on) => set.Store.FailsToStart = on),
        ("the store declines", (set, on) => set.Store.DeclinesPayments = on),
        ("ads are slow", (set, on) => set.Ads.ExtraLoadTime = on ? Slow : default),
        ("ads do not load", (set, on) => set.Ads.FailsToLoad = on),
        ("ads do not show", (set, on) => set.Ads.FailsToDisplay = on),
        ("the collector fails", (set, on) => set.Collector.Failure = on ? ServerError : null),
        ("the token server fails", (set, on) => set.Tokens.Failure = on ? ServerError : null),
        ("the messaging server fails", (set, on) => set.Messaging.Failure = on ? ServerError : null),
        ("product analytics are slow", (set, on) => set.ProductAnalytics.Delay = on ? Slow : default),
        ("social analytics do not start", (set, on) => set.Social.FailsToStart = on),
    ];

    /// <summary>
    /// Null until a restart picks an outage, so the first launch gets none from here. Each restart
    /// overwrites it.
    /// </summary>
    private Action<StandInSet, bool>? _outageAtLaunch;

    public int Launches { get; private set; }

    /// <summary>Ends every outage.</summary>
    public static void End(GameRig game) => Array.ForEach(Outages, outage => outage.Set(game.StandIns, false));

    public void AtLaunch(GameRig game)
    {
        Launches++;
        _outageAtLaunch?.Invoke(game.StandIns, true);
    }

    /// <summary>Null most of the time.</summary>
    public SoakInput? Next(GameRig game) => random.Next(1000) switch
    {
        < 8 => Minimise(game, Absence()),
        < 11 => Sleep(game, Absence()),
        < 16 => new SoakInput("lose the focus", game.Host.LoseKeyboardFocus),
        < 19 when mayRestart => Restart(game, Absence(), isCrash: random.OneIn(2)),
        >= 20 and < 30 => Outage(game),
        >= 30 and < 50 => new SoakInput("all outages end", () => End(game)),
        _ => null,
    };

    /// <summary>
    /// This failure is a queue and not a switch: each start adds one more error reply, and the end
    /// clears whatever is still queued.
    /// </summary>
    private static void FailTimeRequests(TimeServer server, bool on)
    {
        if (on)
            server.ScriptedReplies.Enqueue(ServerError);
        else
            server.ScriptedReplies.Clear();
    }

    private static SoakInput Minimise(GameRig game, TimeSpan absence) => new($"minimise for {absence}", () =>
    {
        game.Host.Minimise();
        game.Host.PassTime(absence);
        game.Host.Restore();
    });

    /// <summary>
    /// Only time passes here, without the Minimise and Restore calls that surround it in the other
    /// kind of absence.
    /// </summary>
    private static SoakInput Sleep(GameRig game, TimeSpan absence) => new($"sleep for {absence}", () => game.Host.PassTime(absence));

    private TimeSpan Absence() => TimeSpan.FromSeconds(random.Pick(AbsenceSeconds));

    /// <summary>
    /// Ten draws in 1000 begin an outage and twenty end them all, so several can be on at once.
    /// </summary>
    private SoakInput Outage(GameRig game)
    {
        var (name, set) = random.Pick(Outages);
        return new SoakInput(name, () => set(game.StandIns, true));
    }

    /// <summary>
    /// Draws 16 to 18 of 1000 lead here. When mayRestart is false they give null instead, which
    /// keeps the round in one launch. The outage is stored while the input is being built, so the
    /// input has to be performed before Next is called again.
    /// </summary>
    private SoakInput Restart(GameRig game, TimeSpan absence, bool isCrash)
    {
        (var outage, _outageAtLaunch) = random.OneIn(3) ? random.Pick(Outages) : ("all is well", null);
        return new SoakInput($"{(isCrash ? "crash" : "close")}, and start after {absence} while {outage}", () =>
        {
            if (!isCrash)
                game.Host.Close();

            game.Relaunch(absence);
        });
    }
}
