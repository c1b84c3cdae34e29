namespace Loftwick.Game.Services;

/// <summary>Sells the real-money products: the packs of premium money and the store offers.</summary>
public interface IIAPService : IService
{
    string NoAdsOfferId { get; }

    /// <summary>The store id of each product, after its rewards have been granted.</summary>
    Observable<string> OnIAPBought { get; }

    /// <summary>Starts a purchase. The callback hears of success just before the rewards are granted.</summary>
    void BuyIAPProduct(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type);

    /// <summary>The product's price, or null while the store has given none.</summary>
    IapProductInfo? GetIapProductInfo(string id, IAPType type);

    void RestorePurchases();

    bool IsBought(string id);
}
