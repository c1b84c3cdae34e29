namespace Loftwick.Engine.Services;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The product has been paid for. The store keeps the payment until the answer is that it is complete.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
