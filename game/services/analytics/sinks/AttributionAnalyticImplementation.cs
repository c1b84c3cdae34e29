/*
 * Passes events to the attribution SDK as callback parameters in text form. As a trackable sink it
 * receives the token as the event name, and events without a token do not reach it.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Hands each event to the attribution service under its token.</summary>
public sealed class AttributionAnalyticImplementation(IAttributionSdk sdk) : IAnalyticImplementation, ITrackableAnalyticImplementation
{
    private const string PurchaseToken = "jsylpq";

    public void Initialize() => Log.Info("The attribution sink is initialized");

    public void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams)
    {
        var attributionEvent = new AttributionEvent(eventName);
        // The conversion is culture-invariant, so 1.5 stays "1.5" on any device.
        foreach (var (key, value) in eventParams)
            attributionEvent.CallbackParameters.Add(key, ParameterText.Of(value));

        sdk.Track(attributionEvent);
    }

    /// <summary>
    /// Uses its own token, because purchases do not come through SimpleEvent.
    /// </summary>
    public void LogInAppPurchase(AnalyticIapProduct product) => sdk.Track(new AttributionEvent(PurchaseToken)
    {
        Revenue = (float)product.Price,
        Currency = product.IsoCurrencyCode,
        TransactionId = product.TransactionId,
        PartnerParameters = { ["productId"] = product.ProductId },
    });
}
