using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Sells the product that gives every ad's bonus without the ad.</summary>
public sealed partial class NoAdsOfferWindowView : TypedViewWithCloseButton
{
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly ISoundService _soundService = null!;

    private Button _buyButton = null!;
    private Label _offerPrice = null!;

    public override ViewType Type => ViewType.NoAdsOfferWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        if (data.UserData is NoAdsOfferWindowViewData origin)
            PreviousWindowType = origin.PreviousWindowType;

        // A table without the offer's row is a fault of the content, reported by the table's own error.
        var id = _resourceService.IAPOfferPrototype.Get(_iapService.NoAdsOfferId).ID;
        var info = _iapService.GetIapProductInfo(id, IAPType.offer);
        _offerPrice.Text = info?.PriceString ?? LocalizationUtils.GetLocalizedString("ui.noads.unavailable");
        BindClick(_buyButton, () => _iapService.BuyIAPProduct(id, OnBuyResult, IAPType.offer));
    }

    private void OnBuyResult(PURCHASE_STATUS status)
    {
        if (status != PURCHASE_STATUS.SUCCESS)
            return;

        _soundService.PlayOneShot(CommonSounds.Gems);
        _viewService.Remove(Type);
    }
}
