/*
 * Lists the packs on sale in a one-column grid and marks the best value. Fill sorts the rows and
 * ties UpdateTable to the purchase event; UpdateTable then works from that sorted list, so it
 * needs Fill to have run. Each cell works out its own Efficiency, and the page only compares the
 * figures.
 */
namespace Loftwick.Game.Screens;

/// <summary>The page of premium money for real money, with a sticker on the pack that gives most for its price.</summary>
public sealed class IapShopContentView : OverlayedContentBase<Void>
{
    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    private GridView _table = null!;
    private List<IAPProductPrototype> allSortedPrototypes = [];

    public static IapShopContentView Template()
    {
        var grid = Ui.Grid(PremiumShopParts.PageWidth, 250, columns: 1, Theme.CardPadding);
        var view = new IapShopContentView { _table = GridView.Attach(grid.Node, IapCellView.Template().Node) };
        return Ui.Stack(
            PremiumShopParts.Page(PremiumShopParts.Header("premiumshop.gems.header", "premiumshop.gems.tagline"), grid),
            view._overlay = Ui.BlurOverlay().Group()).Named("Packs").Attach(view);
    }

    public override void Fill(Void data)
    {
        base.Fill(data);
        HideBlurOverlay();
        // Ordinal comparison keeps the order the same in every culture.
        allSortedPrototypes = [.. _resourceService.IapProductPrototype.Data.Values.OrderBy(row => row.ID, StringComparer.Ordinal)];
        Collector.Clear();
        Bind(_iapService.OnIAPBought, UpdateTable);
    }

    public void UpdateTable()
    {
        IapCellView? best = null;
        // A permanent pack leaves the list once it is bought, while other packs stay on sale.
        var onSale = allSortedPrototypes.Where(row => row.ActiveInShop && !(row.Permanent && _iapService.IsBought(row.ID)));
        _table.Bind(onSale, (row, node) =>
        {
            var cell = node.Get<IapCellView>()!;
            cell.Fill(row);
            cell.SetBestPriceStickerEnabled(false);
            cell.Collector.Add(cell.BuyButton.BindClick(() => Buy(row, cell)));
            // Only a strictly higher figure replaces the leader, so a tie stays with the earlier
            // ID. Figures of 100, 120 and 120 put the sticker on the second pack.
            if (best is null || cell.Efficiency > best.Efficiency)
                best = cell;
        });
        // Runs after the grid has filled its cells, since each one's sticker was switched off in
        // the callback. With no packs, best is null and nothing happens.
        best?.SetBestPriceStickerEnabled(true);
    }

    private void Buy(IAPProductPrototype row, IapCellView cell)
    {
        _iapService.BuyIAPProduct(row.ID, OnResult, IAPType.premiumBooster);

        void OnResult(PURCHASE_STATUS status)
        {
            // The result can arrive after the cell is gone, and the animation needs its button to
            // start from.
            if (status != PURCHASE_STATUS.SUCCESS || cell.IsDestroyed)
                return;

            _specialEffectsService.RequestCurrencyAnimation(AnimatedStatType.PremiumMoney, cell.BuyButton);
            _soundService.PlayOneShot(CommonSounds.Gems);
        }
    }
}
