namespace Loftwick.Engine.Services;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    /// <summary>The registered product, or null if the store does not know it.</summary>
    StoreProduct? FindProduct(string storeId);

    /// <summary>Asks the buyer. Exactly one of the listener's two purchase callbacks follows, in a later frame.</summary>
    void StartPurchase(StoreProduct product);

    /// <summary>Completes a payment that was answered as pending, so that it is not delivered again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
