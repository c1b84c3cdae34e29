/*
 * Shows the boosters in two columns and handles their purchase. Fill binds each button to Buy,
 * which checks ownership and funds, makes the purchase, and then starts the celebration. The page
 * is not refilled afterwards: the cell's own animation changes it from priced to owned.
 */
namespace Loftwick.Game.Screens;

/// <summary>The page of boosters that are bought once, with premium money.</summary>
public sealed class StuffShopContentView : OverlayedContentBase<Void>
{
    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IPremiumShopService _shopService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    private GridView _table = null!;

    public static StuffShopContentView Template()
    {
        // Two cells and the gap between them fill the page's width exactly.
        var grid = Ui.Grid((PremiumShopParts.PageWidth - Theme.CardPadding) / 2, 644, columns: 2, Theme.CardPadding);
        var view = new StuffShopContentView { _table = GridView.Attach(grid.Node, StuffShopViewCell.Template().Node) };
        return Ui.Stack(
            PremiumShopParts.Page(PremiumShopParts.Header("premiumshop.stuff.header", "premiumshop.stuff.tagline"), grid),
            view._overlay = Ui.BlurOverlay().Group()).Named("Stuff").Attach(view);
    }

    public override void Fill(Void data)
    {
        base.Fill(data);
        _table.Bind(_resourceService.PremiumBoosterPrototype.Data.Values, (row, node) =>
        {
            var cell = node.Get<StuffShopViewCell>()!;
            cell.Fill(row);
            // Added after the cell is filled, with the row and cell captured for the click.
            cell.Collector.Add(cell.BuyButton.Button.BindClick(() => Buy(row, cell)));
        });
        HideBlurOverlay();
    }

    private void Buy(PremiumBoosterPrototype row, StuffShopViewCell cell)
    {
        // The button stays live while the purchase is celebrated.
        if (_shopService.IsBought(row.ID))
            return;

        // A shortfall opens the window with the full cost of the booster and ends here, before
        // anything is bought.
        if (!_moneyService.PremiumMoney.IsEnough(row.Cost))
        {
            _viewService.Show(ViewType.NotEnoughCurrencyWindowView, new NotEnoughCurrencyWindowViewData(CurrencyType.Premium, row.Cost));
            return;
        }

        _shopService.Buy(row);
        cell.StartRoutine(cell.PurchaseAnimationCoro());
        // One animation is requested for each matching reward, so two such rewards give two and
        // none gives none. The type is compared as text with the class name, so renaming the class
        // changes what matches.
        foreach (var _ in row.Rewards.Where(reward => reward.Type == nameof(KnowlegdeReward)))
            _specialEffectsService.RequestCurrencyAnimation(AnimatedStatType.Knowledge, cell.Node);
    }
}
