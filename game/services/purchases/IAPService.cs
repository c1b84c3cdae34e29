using System.Diagnostics.CodeAnalysis;
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Sells through the platform's store, and grants whatever the store reports as paid.</summary>
public sealed class IAPService(IStore store, IViewService viewService) : IapServiceBase(viewService), IStoreListener
{
    private const int ReadinessPollMilliseconds = 100;

    [Inject] private readonly IAnalyticService _analyticsService = null!;
    [Inject] private readonly ISaveService _saveService = null!;

    // Kept for good: a store may deliver a payment again after it was told, when it was killed before it could note that.
    [Persistent] private HashSet<string> _grantedTransactions = [];

    private readonly Dictionary<string, IapProductInfo> _iapProductInfos = [];
    private readonly List<StoreProduct> _awaitingSave = [];
    private IDisposable? _confirmingOnSave;
    private bool _isSaveDue;
    private readonly Dictionary<string, Action<PURCHASE_STATUS>> buy_callbacks = [];
    private IStoreController? m_store_controller;
    private IStoreExtensions? m_store_extension_provider;

    [MemberNotNullWhen(true, nameof(m_store_controller))]
    public bool IsInitialized => m_store_controller is not null && m_store_extension_provider is not null;

    private IEnumerable<IAPProductPrototype> Products =>
        _resourceService.IapProductPrototype.Data.Values.Concat(_resourceService.IAPOfferPrototype.Data.Values);

    /// <summary>Loading never waits for the store.</summary>
    public override Task OnSaveLoaded()
    {
        if (!IsInitialized)
            InitializePurchasing().Forget();

        return Task.CompletedTask;
    }

    public override void BuyIAPProduct(string id, Action<PURCHASE_STATUS>? onBuyResult, IAPType type)
    {
        Trace("Buing " + id);
        if (onBuyResult is not null && buy_callbacks.TryAdd(id, onBuyResult))
            Trace("adding " + id + " to the buy_callbacks");

        BuyProductID(id, type);
    }

    public override IapProductInfo? GetIapProductInfo(string id, IAPType type)
    {
        if (_iapProductInfos.TryGetValue(id, out var info))
            Trace("Returning info for " + id);
        else
            CustomDebug.LogError(DebugLogType.IAP, "No info for " + id + " exist, returning null");

        return info;
    }

    /// <summary>There is nothing to restore: the store delivers unfinished payments by itself.</summary>
    public override void RestorePurchases()
    {
        if (!IsInitialized)
            Log.Info("RestorePurchases FAIL. Not initialized.");
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        (m_store_controller, m_store_extension_provider) = (controller, extensions);

    public void OnInitializeFailed(StoreFailure reason) => Log.Error($"The store failed to initialize: {reason}");

    public PurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        Trace("Starting processPurchase");
        EndWait();
        if (_grantedTransactions.Contains(product.TransactionId))
        {
            Trace($"The payment {product.TransactionId} was granted before");
            return _awaitingSave.Exists(waiting => waiting.TransactionId == product.TransactionId)
                ? PurchaseProcessing.Pending
                : PurchaseProcessing.Complete;
        }

        if (RowOf(product) is not { } row)
        {
            CustomDebug.LogError(DebugLogType.IAP, $"The store delivered the unknown product {product.Definition.Id}, granting nothing");
            return PurchaseProcessing.Complete;
        }

        AnswerBuyer(row, PURCHASE_STATUS.SUCCESS);
        _rewardService.Grant(row.Rewards);
        _boughtProduct.Add(row.ID);
        _analyticsService.LogInAppPurchase(
            new AnalyticIapProduct(row.StoreId, product.TransactionId, product.IsoCurrencyCode, product.LocalizedPrice));
        _boughtProduct.Add(row.StoreId);
        _onIapBought.OnNext(row.StoreId);
        return CompleteOnceSaved(product);
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        EndWait();
        if (RowOf(product) is { } row)
            AnswerBuyer(row, PURCHASE_STATUS.FAILED);

        Log.Info($"The purchase of '{product.Definition.StoreSpecificId}' failed: {reason}");
    }

    private static void Trace(string message) => CustomDebug.Log(DebugLogType.IAP, message);

    private async Task InitializePurchasing()
    {
        List<ProductDefinition> definitions = [];
        foreach (var row in Products)
        {
            Log.Info($"add product {row.StoreId}, isSubscription: {row.isSubscription}");
            definitions.Add(new ProductDefinition(row.StoreId, row.isSubscription ? ProductType.Subscription : ProductType.Consumable));
        }

        store.Initialize(this, definitions);
        while (!IsInitialized)
        {
            Log.Info("Wait Iap Initializing");
            await Time.Delay(ReadinessPollMilliseconds);
        }

        foreach (var row in Products)
        {
            if (m_store_controller.FindProduct(row.StoreId) is { } product)
                _iapProductInfos[row.ID] = new IapProductInfo(row, (float)product.LocalizedPrice, product.IsoCurrencyCode);
            else
                CustomDebug.LogWarning(DebugLogType.IAP, $"The store has no product {row.StoreId}, so {row.ID} has no price");
        }
    }

    private void BuyProductID(string id, IAPType type)
    {
        if (!IsInitialized)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        if (m_store_controller.FindProduct(GetPrototype(id, type).StoreId) is not { IsAvailable: true } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Definition.Id}'");
        BeginWait();
        m_store_controller.StartPurchase(product);
    }

    /// <summary>
    /// The store forgets a completed payment, so it has to keep this one until the grant is in the save, with the payment's id:
    /// whenever the store delivers it again, the save then tells that it was granted. The payments delivered in one frame go into
    /// one save after it, so that a store delivering many at once costs one write of the save, not one for each.
    /// </summary>
    private PurchaseProcessing CompleteOnceSaved(StoreProduct product)
    {
        if (product.TransactionId.Length > 0)
            _grantedTransactions.Add(product.TransactionId);

        _confirmingOnSave ??= _saveService.Saved.Subscribe(_ => ConfirmSaved());
        _awaitingSave.Add(product);
        if (!_isSaveDue)
            SaveAfterFrame().Forget();

        _isSaveDue = true;
        return PurchaseProcessing.Pending;
    }

    private async Task SaveAfterFrame()
    {
        await Time.Delay(0);
        _isSaveDue = false;
        Guarded.Run(() => _saveService.SaveIfAllowed());
    }

    private void ConfirmSaved()
    {
        var saved = _awaitingSave.ToList();
        _awaitingSave.Clear();
        saved.ForEach(product => m_store_controller?.ConfirmPendingPurchase(product));
    }

    // By what the store names and not by what was last asked for: purchases overlap, and some are from an earlier run.
    private IAPProductPrototype? RowOf(StoreProduct product) => Products.FirstOrDefault(row => row.StoreId == product.Definition.Id);

    private void AnswerBuyer(IAPProductPrototype row, PURCHASE_STATUS status)
    {
        if (!buy_callbacks.Remove(row.ID, out var callback))
            return;

        Trace("Invoking callback for " + row.ID);
        Guarded.Run(() => callback(status));
    }
}
