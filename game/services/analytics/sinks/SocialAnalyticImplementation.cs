/*
 * Forwards events and purchases to the social SDK once it is initialized. Both paths ask IsInit
 * first, which also starts the initialization again when the SDK is not ready.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Hands each event to the social network. What comes before the network is ready is dropped.</summary>
public sealed class SocialAnalyticImplementation(ISocialSdk sdk) : IAnalyticImplementation, IStandardEventAnalyticImplementation
{
    public void Initialize()
    {
        if (!sdk.IsInitialized)
            sdk.Init();
    }

    public bool IsReady => sdk.IsInitialized;

    public void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams)
    {
        if (IsInit())
            sdk.LogAppEvent(eventName, eventParams);
    }

    public void LogInAppPurchase(AnalyticIapProduct product)
    {
        var parameters = new Dictionary<string, object> { ["productId"] = product.ProductId };
        if (IsInit())
            sdk.LogPurchase((float)product.Price, product.IsoCurrencyCode, parameters);
    }

    /// <summary>
    /// Not a plain query: on false it has logged an error and called Initialize. The current event
    /// is dropped even if that call succeeds at once; only later ones can pass.
    /// </summary>
    private bool IsInit()
    {
        if (sdk.IsInitialized)
            return true;

        Log.Error("The social SDK is not initialized");
        Initialize();
        return false;
    }
}
