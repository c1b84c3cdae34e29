/*
 * Records app events and purchases in one journal, and flips a ready flag some time after Init.
 * Logging does not wait for that flag.
 */
using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>A social network that writes each app event to a file.</summary>
public sealed class LocalSocialEvents : ISocialSdk
{
    public Journal<LoggedEvent> Events { get; } = new("social");

    /// <summary>How long starting up takes.</summary>
    public TimeSpan Delay { get; set; }

    public bool FailsToStart { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// FailsToStart is read when the delay ends, not at the call. Because of the |=, a later Init
    /// that fails leaves an earlier success standing.
    /// </summary>
    public void Init() => Later.Run(Delay, () => IsInitialized |= !FailsToStart);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.AppendAfterFrame(new LoggedEvent(name, parameters));

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Events.AppendAfterFrame(new LoggedEvent("purchase", parameters, amount, currency));
}
