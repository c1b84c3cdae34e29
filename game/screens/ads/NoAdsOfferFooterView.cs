namespace Loftwick.Game.Screens;

/// <summary>The strip under a window with ad bonuses: the price of no-ads, or a check mark once it is owned.</summary>
public sealed class NoAdsOfferFooterView : ReactiveHubBehaviour
{
    [Inject] private readonly IIAPService _iapService = null!;

    private Label _noAdsPriceText = null!;
    private Node _noAdsCheckMark = null!;

    public Button NoAdsButton { get; private set; } = null!;

    /// <summary>A card for a column, as wide as that.</summary>
    public static NoAdsOfferFooterView Template()
    {
        var footer = new NoAdsOfferFooterView();
        footer._noAdsPriceText = Ui.Label(Theme.ButtonText, "…").Centered();
        return Ui.Card(
            Ui.Row(
                Ui.Icon("ui/no_ads", 96),
                Ui.Column(Ui.Text("ui.noads.header", Theme.Number), Ui.Text("ui.noads.footer", Theme.Caption)).Gap(0).Grow(),
                footer.NoAdsButton = Ui.Button(Theme.Premium, footer._noAdsPriceText).Named("NoAds").Width(220),
                footer._noAdsCheckMark = Ui.Icon("success", 88).Named("Owned").Hidden().Node)).Attach(footer);
    }

    /// <param name="holder">The window that the footer is in, to which the offer returns.</param>
    public void OpensOfferOver(ViewType holder) =>
        BindClick(NoAdsButton, () => _viewService.Show(ViewType.NoAdsOfferWindowView, new ViewData(new NoAdsOfferWindowViewData(holder))));

    protected override void OnStarted()
    {
        LateUpdateBind(_iapService.OnIAPBought);
        LateUpdateReaction(Redraw);
    }

    private void Redraw()
    {
        var isOwned = _iapService.OwnsNoAds();
        NoAdsButton.Node.SetActive(!isOwned);
        _noAdsCheckMark.SetActive(isOwned);
        if (!isOwned && _iapService.GetIapProductInfo(_iapService.NoAdsOfferId, IAPType.offer) is { } info)
            _noAdsPriceText.Text = info.PriceString;
    }
}
