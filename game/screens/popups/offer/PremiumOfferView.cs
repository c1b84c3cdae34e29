/*
 * Presents one timed offer and takes the player through buying it. Setup needs the Data of this
 * window: from its product come the countdown, the artwork and the offer prototype, which in turn
 * supplies the rewards, the price and the id to buy. The store answers through OnPurchaseResult,
 * which plays the effects and leaves the window on success.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Announces and sells a timed store offer.</summary>
public sealed partial class PremiumOfferView : TypedViewPopUp
{
    [Inject] private readonly IRewardService _rewardService = null!;
    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private readonly IAPContents _contents = [];
    private Button _purchaseButton = null!;
    private PremiumOfferListFiller _listFiller = null!;
    private PremiumOfferCrystalsReward _crystals = null!;
    private Label _timeLeft = null!;
    private Label _price = null!;

    public override ViewType Type => ViewType.PremiumOfferWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);

        // The offer can appear over any window, and closing it must leave the player there.
        _closeButton!.OnClick.RemoveAllListeners();
        BindClick(_closeButton, () => _viewService.Remove(Type));
        // Without a product the window keeps its close button but gets no countdown, rewards,
        // price or purchase click.
        if (data is not Data { Product: var product })
            yield break;

        Bind(_lifeCycleService.SecondTick, () => _timeLeft.Text = product.GetInfo().Value);
        foreach (var (id, content) in _contents)
            content?.SetActive(id == product.Prototype.ID);

        var offer = _resourceService.IAPOfferPrototype.Get(product.Prototype.ID);
        ShowRewards(offer);
        ShowPrice(_iapService.GetIapProductInfo(offer.ID, IAPType.offer));
        BindClick(_purchaseButton, () => _iapService.BuyIAPProduct(offer.ID, OnPurchaseResult, IAPType.offer));
    }

    private void ShowRewards(IAPOfferPrototype offer)
    {
        ZaduzudsReward? crystals = null;
        var lines = 0;
        foreach (var reward in offer.Rewards.Select(_rewardService.CreateReward))
        {
            if (reward is ZaduzudsReward gems)
                crystals = gems;
            else if (reward.Info is { } info)
                _listFiller.GetOrCreate(lines++)!.Fill(info);
        }

        // Trims the list to the lines just filled, so that none remain from a longer offer.
        _listFiller.SetInstancesCount(lines);
        _crystals.Fill(crystals);
        _crystals.Node.SetAsLastSibling();
    }

    private void ShowPrice(IapProductInfo? info)
    {
        // The store's own price string is used if the label's font can draw the first character of
        // the currency symbol. With an empty symbol or a missing glyph, the code and number stand
        // in, as in "USD 4.99", with a decimal point in every language.
        _price.Text = info switch
        {
            null => LocalizationUtils.GetLocalizedString("ui.noads.unavailable"),
            { CurrencySymbol: [var first, ..] } when _price.HasGlyph(first) => info.PriceString,
            _ => FormattableString.Invariant($"{info.CurrencyCode} {info.Price}"),
        };
    }

    private void OnPurchaseResult(PURCHASE_STATUS status)
    {
        // The answer can arrive after the window is gone, when there is no button left to start
        // the animation from.
        if (status != PURCHASE_STATUS.SUCCESS || IsDestroyed)
            return;

        _specialEffectsService.RequestCurrencyAnimation(AnimatedStatType.PremiumMoney, _purchaseButton);
        _soundService.PlayOneShot(CommonSounds.Gems);
        ChangeToPreviousView(false);
    }

    /// <summary>The artwork and texts of each offer, by its id.</summary>
    [Serializable]
    public sealed partial class IAPContents : SerializableDictionary<string, Node?>;
}
