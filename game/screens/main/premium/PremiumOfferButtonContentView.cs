namespace Loftwick.Game.Screens;

/// <summary>A button for each timed store offer that is running and not yet bought, the latest first.</summary>
public sealed class PremiumOfferButtonContentView : ReactiveHubBehaviour
{
    [Inject] private readonly IActiveInShopService _activeInShopService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    private GridView _table = null!;

    public static PremiumOfferButtonContentView Template()
    {
        var rail = MainMenuParts.Rail().Named("TimedOffers");
        return rail.Attach(new PremiumOfferButtonContentView { _table = GridView.Attach(rail, PremiumOfferButtonView.Template().Node) });
    }

    protected override void OnStarted()
    {
        Bind(_activeInShopService.ActiveStates, BuildTable);

        // The list changes without a signal, but an offer starts, and is bought, in that window.
        Listen(_viewService.ClosedViewStream.Where(closed => closed == ViewType.PremiumOfferWindowView), BuildTable);
    }

    private void BuildTable()
    {
        var running = _activeInShopService.ActiveStates.Value.OfType<TimedProductState>()
            .Where(state => state.IsActive() && !_iapService.IsBought(state.Prototype.ID));
        _table.Bind(running, (state, cell) =>
        {
            var view = cell.Get<PremiumOfferButtonView>()!;
            view.Fill(state);
            view.Collector.Add(view.OpenButton.BindClick(() => Open(state)));
            cell.SiblingIndex = 0;
        });
    }

    private void Open(TimedProductState state) =>
        _viewService.Show(ViewType.PremiumOfferWindowView, new PremiumOfferView.Data { Product = state });
}
