/*
 * Keeps events and purchases in memory, in two separate lists and in order of arrival, so that
 * tests can read back what an analytics sink was given.
 */
using Loftwick.Game.Services;

namespace Loftwick.Tests.Services;

/// <summary>An analytics sink that keeps what it is sent.</summary>
public class RecordingSink : IAnalyticImplementation
{
    public bool IsInitialized { get; private set; }
    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = [];
    public List<AnalyticIapProduct> Purchases { get; } = [];
    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Events are kept whether or not Initialize has run.
    /// </summary>
    public void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams) => Events.Add((eventName, eventParams));

    public void LogInAppPurchase(AnalyticIapProduct product) => Purchases.Add(product);
}
