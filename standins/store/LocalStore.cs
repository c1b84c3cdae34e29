using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>A store that asks Buy or Cancel on a sheet of its own and charges nothing.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtensions
{
    // Long enough for a window that the game opens meanwhile to blur the screen without the sheet in it.
    private static readonly TimeSpan SheetDelay = TimeSpan.FromSeconds(0.25);

    private readonly Queue<StoreProduct> _orders = [];
    private readonly HashSet<string> _confirmed = [];
    private IReadOnlyList<ProductDefinition> _registered = [];
    private IStoreListener _listener = null!;

    /// <summary>By store id.</summary>
    public static IReadOnlyDictionary<string, StoreListing> ShippedCatalogue { get; } = new Dictionary<string, StoreListing>
    {
        ["loftwick.pack_1"] = new("Sofa Findings", 0.99m),
        ["loftwick.pack_2"] = new("Rainy-Day Stash", 1.99m),
        ["loftwick.pack_3"] = new("Tidy Little Sum", 3.99m),
        ["loftwick.pack_4"] = new("Suspicious Windfall", 7.99m),
        ["loftwick.pack_5"] = new("Dragon's Pension", 16.99m),
        ["iap.offer.6"] = new("No More Ads", 4.99m),
        ["loftwick.offer_starter"] = new("Foot in the Door", 1.99m),
        ["loftwick.offer_wellness"] = new("Wellness Phase", 2.99m),
        ["loftwick.offer_haggler"] = new("Never Pay Retail", 3.99m),
        ["loftwick.offer_scholar"] = new("Know-It-All Kit", 1.99m),
        ["loftwick.offer_sleeper"] = new("Sleep on the Job", 2.99m),
        ["loftwick.offer_celebrity"] = new("Locally Famous", 2.99m),
        ["loftwick.offer_promotion"] = new("Friends Upstairs", 5.99m),
        ["loftwick.offer_tycoon"] = new("Tycoon Starter Set", 9.99m),
    };

    /// <summary>What this store sells: the shipped catalogue, unless it has been changed.</summary>
    public Dictionary<string, StoreListing> Catalogue { get; } = new(ShippedCatalogue);

    public Journal<StorePayment> Payments { get; } = new("store_payments");

    /// <summary>How long starting up takes, and how long a payment takes after Buy.</summary>
    public TimeSpan Delay { get; set; }

    public bool FailsToStart { get; set; }

    public bool DeclinesPayments { get; set; }

    public bool IsSheetOpen => Scenes.Find<PurchaseSheet>() is not null;

    public bool IsAskingToPay => Scenes.FindAll<PurchaseSheet>().Exists(sheet => sheet.IsAsking);

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        (_listener, _registered) = (listener, products);
        App.Quitting += ForgetConfirmed;
        Later.Run(Delay, () =>
        {
            if (FailsToStart)
            {
                listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
                return;
            }

            listener.OnInitialized(this, this);

            // One payment is delivered once, however often its line stands in the journal.
            foreach (var payment in Payments.Read().DistinctBy(payment => payment.TransactionId))
                Later.Run(() => Deliver(payment));
        });
    }

    public StoreProduct? FindProduct(string storeId) =>
        _registered.FirstOrDefault(product => product.Id == storeId) is { } definition && Catalogue.TryGetValue(storeId, out var listing)
            ? new StoreProduct(definition, listing.Price, listing.Currency, listing.IsAvailable)
            : null;

    public void StartPurchase(StoreProduct product)
    {
        _orders.Enqueue(product);
        if (_orders.Count == 1)
            Later.Run(SheetDelay, AskAboutFirstOrder);
    }

    /// <summary>
    /// The journal is written again once for all the payments confirmed in a frame, or at quitting, so that confirming a journal
    /// of them all takes time in proportion to it. One not yet written off is delivered again at the next start.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (_confirmed.Add(product.TransactionId) && _confirmed.Count == 1)
            Later.Run(ForgetConfirmed);
    }

    private void ForgetConfirmed()
    {
        if (_confirmed.Count == 0)
            return;

        Payments.Replace(Payments.Read().Where(payment => !_confirmed.Contains(payment.TransactionId)));
        _confirmed.Clear();
    }

    // The next order is asked about once the sheet of this one has gone.
    private void AskAboutFirstOrder() => PurchaseSheet.Open(
        Catalogue[_orders.Peek().Definition.Id],
        isBought => Settle(_orders.Peek(), isBought),
        () =>
        {
            _orders.Dequeue();
            if (_orders.Count > 0)
                AskAboutFirstOrder();
        });

    /// <summary>Says whether the payment was taken.</summary>
    private bool Settle(StoreProduct product, bool isBought)
    {
        if (!isBought)
        {
            Later.Run(() => _listener.OnPurchaseFailed(product, StoreFailure.UserCancelled));
            return false;
        }

        if (DeclinesPayments)
        {
            Later.Run(Delay, () => _listener.OnPurchaseFailed(product, StoreFailure.PaymentDeclined));
            return false;
        }

        var payment = new StorePayment(product.Definition.Id, Guid.NewGuid().ToString());
        Payments.Append(payment);
        Later.Run(Delay, () => Deliver(payment));
        return true;
    }

    private void Deliver(StorePayment payment)
    {
        if (FindProduct(payment.StoreId ?? "") is not { } product)
            return;

        var paid = product with { TransactionId = payment.TransactionId };
        if (_listener.ProcessPurchase(paid) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(paid);
    }
}
