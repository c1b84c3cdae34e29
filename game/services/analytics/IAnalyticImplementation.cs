namespace Loftwick.Game.Services;

/// <summary>One destination of the analytics events. Sinks receive each event in the order of their registration.</summary>
public interface IAnalyticImplementation
{
    /// <summary>Called while the services are still being constructed, before the save is read.</summary>
    void Initialize();

    /// <summary>Whether an event sent now would be delivered rather than dropped. A sink that drops nothing is always ready.</summary>
    bool IsReady => true;

    void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams);

    void LogInAppPurchase(AnalyticIapProduct product);
}
