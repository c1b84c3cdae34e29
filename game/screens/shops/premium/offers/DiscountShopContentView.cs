/*
 * Builds the offers page from the offer table, and rebuilds it after a purchase. Fill sorts the
 * rows by their active state, orders them through Interleave and hands them to the grid, which
 * calls FillCell for each new cell. Fill only adds cells, so Hide or WaitForRefresh has to clear
 * the grid before the page is filled again.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The page of store offers: the timed ones first, then two small ones to each big one.</summary>
public sealed class DiscountShopContentView : OverlayedContentBase<Void>
{
    private const int SmallsPerBig = 2;
    private const float RefreshDelaySeconds = 0.5f;

    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly IActiveInShopService _activeInShopService = null!;
    private DiscountGridView _grid = null!;

    public static DiscountShopContentView Template()
    {
        var view = new DiscountShopContentView();
        return Ui.Stack(
            PremiumShopParts.Header("premiumshop.offers.header", "premiumshop.offers.tagline").DockTop(Theme.TopBarHeight + Theme.Margin),
            view._grid = DiscountGridView.Template().DockBottom(Theme.BottomBarHeight),
            view._overlay = Ui.BlurOverlay().Group()).Named("Offers").Attach(view);
    }

    public override void Fill(Void data)
    {
        base.Fill(data);
        var rows = _resourceService.IAPOfferPrototype.Data.Values;
        var timed = rows.Where(row => StateOf(row) is TimedProductState && !IsBought(row));
        var permanent = rows.Where(row => StateOf(row) is PermanentProductState).ToLookup(row => row.CellType);
        // Spreading into a list runs the lazy queries here, so states and purchases are read
        // before the first cell is built. A lookup gives an empty sequence for a missing size.
        List<IAPOfferPrototype> offers = [.. timed, .. Interleave(new(permanent[OfferCellType.small]), permanent[OfferCellType.big])];
        _grid.Bind(offers, FillCell);
        HideBlurOverlay();
    }

    public override void Hide()
    {
        _grid.Hide();
        base.Hide();
    }

    /// <summary>
    /// Waits in real time, so a paused or slowed game clock does not hold the refresh back.
    /// </summary>
    public IEnumerator WaitForRefresh()
    {
        yield return new WaitForSecondsRealtime(RefreshDelaySeconds);
        CustomDebug.Log(DebugLogType.IAP, "Clearing grid");
        _grid.Hide();
        CustomDebug.Log(DebugLogType.IAP, "Filling grid");
        Fill(new Void());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(_iapService.OnIAPBought, () =>
        {
            CustomDebug.Log(DebugLogType.IAP, "Refreshing offers");
            if (Node.ActiveInHierarchy)
                StartRoutine(WaitForRefresh());
        });
    }

    /// <summary>
    /// An offer that is not active gives null, which matches neither state pattern, and so it drops
    /// out of both lists.
    /// </summary>
    private IActiveProductState? StateOf(IAPOfferPrototype row) =>
        _activeInShopService.IsActiveInShop(row.ID) ? _activeInShopService.GetActiveState(row.ID) : null;

    private bool IsBought(IAPOfferPrototype row) => _iapService.IsBought(row.ID);

    /// <summary>A bought small offer still uses up its slot, while a bought big one is passed over.</summary>
    private IEnumerable<IAPOfferPrototype> Interleave(Queue<IAPOfferPrototype> smalls, IEnumerable<IAPOfferPrototype> bigs)
    {
        foreach (var big in bigs.Where(big => !IsBought(big)))
        {
            // The slot is tested before the dequeue, so a third small offer stays queued for the
            // next big one. Smalls A to E with bigs X and Y give A, B, X, C, D, Y, E; with B
            // bought they give A, X, C, D, Y, E.
            for (var slot = 0; slot < SmallsPerBig && smalls.TryDequeue(out var small); slot++)
            {
                if (!IsBought(small))
                    yield return small;
            }

            yield return big;
        }

        foreach (var small in smalls.Where(small => !IsBought(small)))
            yield return small;
    }

    private void FillCell(IAPOfferPrototype offer, Node node)
    {
        var cell = node.Get<IAPOfferCellView>()!;
        cell.Fill(offer);
        // Filling clears the Collector, so the clicks are bound after it.
        cell.Collector.Add(cell.BuyButton.BindClick(Buy));
        if (cell is SmallOfferIAPCellView small)
            cell.Collector.Add(small.BackBuyButton.BindClick(Buy));

        void Buy() => _iapService.BuyIAPProduct(offer.ID, onBuyResult: null, IAPType.offer);
    }
}
