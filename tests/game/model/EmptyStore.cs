/*
 * Answers the purchase interface with nothing to sell: buying fails, lookups find nothing and no
 * purchase is ever announced.
 */
using Loftwick.Game.Services;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>A store that sells nothing.</summary>
internal sealed class EmptyStore : IIAPService
{
    /// <summary>
    /// Matches the permanent product's row in SmallTables.
    /// </summary>
    public string NoAdsOfferId => "iap.offer.6";
    public Observable<string> OnIAPBought => Observable.Never<string>();

    /// <summary>
    /// The callback runs before this method returns.
    /// </summary>
    public void BuyIAPProduct(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type) => onBuyResult?.Invoke(PURCHASE_STATUS.FAILED);

    public IapProductInfo? GetIapProductInfo(string id, IAPType type) => null;

    public void RestorePurchases()
    {
    }

    public bool IsBought(string id) => false;
}
