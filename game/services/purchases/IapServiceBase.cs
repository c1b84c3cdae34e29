namespace Loftwick.Game.Services;

/// <summary>What the real and the simulated store share: the tables, the list of what was bought, and the wait window.</summary>
public abstract class IapServiceBase : IIAPService, IResetable, IAutoPersistent
{
    [Inject] protected readonly ResourceService _resourceService = null!;
    [Inject] protected readonly IRewardService _rewardService = null!;
    [Persistent] protected List<string> _boughtProduct = [];
    protected readonly Subject<string> _onIapBought = new();

    private readonly IViewService _viewService;
    private int _openPurchases;

    protected IapServiceBase(IViewService viewService)
    {
        _viewService = viewService;

        // Removing a window that is still queued or loading does not stop it from opening, and this one has no close button.
        viewService.OpenedViewStream.Where(opened => opened == ViewType.IapWaitWindowView).Subscribe(_ => RemoveWaitWindowIfIdle());
    }

    public string NoAdsOfferId => "iap.offer.6";

    public Observable<string> OnIAPBought => _onIapBought;

    public abstract void BuyIAPProduct(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type);

    public abstract IapProductInfo? GetIapProductInfo(string id, IAPType type);

    public abstract void RestorePurchases();

    public virtual Task OnSaveLoaded() => Task.CompletedTask;

    public bool IsBought(string id) => _boughtProduct.Contains(id);

    /// <summary>Only the no-ads purchase outlasts a reset.</summary>
    public Task Reset()
    {
        _boughtProduct = IsBought(NoAdsOfferId) ? [NoAdsOfferId] : [];
        return Task.CompletedTask;
    }

    protected IAPProductPrototype GetPrototype(string id, IAPType type) => type switch
    {
        IAPType.offer => _resourceService.IAPOfferPrototype.Get(id),
        IAPType.premiumBooster => _resourceService.IapProductPrototype.Get(id),
        _ => new IAPProductPrototype(),
    };

    protected void BeginWait()
    {
        if (_openPurchases++ == 0)
            _viewService.Show(ViewType.IapWaitWindowView);
    }

    /// <summary>May come without a <see cref="BeginWait"/>, for a payment left over from an earlier run.</summary>
    protected void EndWait()
    {
        _openPurchases = Math.Max(0, _openPurchases - 1);
        RemoveWaitWindowIfIdle();
    }

    private void RemoveWaitWindowIfIdle()
    {
        if (_openPurchases == 0)
            _viewService.Remove(ViewType.IapWaitWindowView);
    }
}
