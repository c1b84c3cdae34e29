/*
 * Plays out a purchase without a store: it reports PROCESSING, waits, then grants the rewards,
 * records and publishes the id, and reports SUCCESS.
 */
namespace Loftwick.Game.Services;

/// <summary>The store of debug builds: everything costs the same, and every purchase succeeds after a short wait.</summary>
public sealed partial class EditorIapService(IViewService viewService) : IapServiceBase(viewService)
{
    private const int PurchaseMilliseconds = 2000;

    /// <summary>
    /// Returns while the purchase is still waiting, so callers learn the outcome only through the
    /// callback or the event.
    /// </summary>
    public override void BuyIAPProduct(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type) => Buy(id, onBuyResult, type).Forget();

    /// <summary>
    /// Never null, unlike what the interface allows: each product has its price of 100 RUB from the
    /// start.
    /// </summary>
    public override IapProductInfo GetIapProductInfo(string id, IAPType type) => new(GetPrototype(id, type), 100, "RUB");

    public override void RestorePurchases() => Log.Info("RESTORED");

    private async Task Buy(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type)
    {
        BeginWait();
        Guarded.Run(() => onBuyResult?.Invoke(PURCHASE_STATUS.PROCESSING));
        await Time.Delay(PurchaseMilliseconds);
        EndWait();

        _rewardService.Grant(GetPrototype(id, type).Rewards);
        _boughtProduct.Add(id);
        _onIapBought.OnNext(id);
        onBuyResult?.Invoke(PURCHASE_STATUS.SUCCESS);
    }
}
