using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>A button that trades a video for the current ad offer. It goes away when the day's offers are used up.</summary>
public class OfferView : InnerView<OfferType>
{
    [Inject] protected readonly IOfferService _offerService = null!;
    [Inject] protected readonly IIAPService _iapService = null!;
    [Inject] protected readonly ResourceService _resourceService = null!;
    protected Button _button = null!;
    protected Image _icon = null!;
    protected Label _description = null!;
    protected IOfferState? _offerState;
    protected OfferType _offerType;
    protected IReward? _reward;

    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly IVyxSpriteService _spriteService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    private float _getTimedOfferPause;

    protected bool NoAds => _iapService.OwnsNoAds();

    private string ContentType => _reward switch
    {
        ZaduzudsRewardSpreaded => AdContentType.RVOfferZaduzuds,
        MoneyRewardSpreaded => AdContentType.RVOfferMoney,
        RespectRewardSpreaded => AdContentType.RVOfferRespect,
        MoneyBoosterReward => AdContentType.RVOfferOvertime,
        HealthFractionReward => AdContentType.BoostHealthIngame,
        HappinessFractionReward => AdContentType.BoostHappinessIngame,
        _ => "offer with unknown content: " + (_reward?.ToString() ?? "NULL"),
    };

    public static OfferView Template()
    {
        var view = new OfferView();
        // Two lines, for a range that breaks at its dash.
        view._button = MainMenuParts.Tile(
            Theme.Disabled, view._icon = Ui.Picture(), MainMenuParts.CaptionBox(view._description = MainMenuParts.Caption(), lines: 2));
        return view._button.Named("SpreadOffer").Attach(view);
    }

    public override void Fill(OfferType data)
    {
        base.Fill(data);
        StopAllRoutines();
        Collector.Clear();
        _offerType = data;
        BindClick(_button, OnTap);
        CheckOfferAvailable(Model.GetType.regular);
        _getTimedOfferPause = (float)_resourceService.GeneralSettingsPrototype.Get("rvOffer.timePauseSeconds").Value;
        RestartRotation();
        Listen(_iapService.OnIAPBought, ChangeSprite);
    }

    protected virtual void ChangeSprite(string id)
    {
        if (id == _iapService.NoAdsOfferId && _reward?.Info is { } info)
            _spriteService.SetSprite(_icon, info);
    }

    protected virtual void CheckOfferAvailable(GetType type)
    {
        var available = _offerService.IsOfferAvailable(_offerType);
        Node.SetActive(available);
        if (!available)
            return;

        _button.Interactable = true;
        GetOffer(type);
    }

    /// <summary>Pays the offer that the button showed when it was tapped.</summary>
    protected virtual void GiveOfferReward(IOfferState? offer, IReward? shown)
    {
        if (offer is null || shown is null)
            return;

        _offerService.GrantOffer(offer, shown, _offerType);

        // A video that outlasts the menu still pays.
        if (IsDestroyed)
            return;

        _specialEffectsService.RequestCurrencyAnimation(shown, _button);
        RestartRotation();
    }

    protected virtual void GetOffer(GetType type)
    {
        _offerState = _offerService.GetOffer(_offerType, type);
        _reward = _offerState?.Reward;
        if (_reward?.Info is not { } info)
            return;

        _spriteService.SetSprite(_icon, info);

        // A range may break at its dash, but not between a number and its unit.
        _description.Text = info.Name.Replace(' ', '\u00A0');
    }

    private void OnTap()
    {
        // Every lookup of the offer draws its reward anew, so the video pays the one drawn for the button as it was tapped.
        var (offer, shown) = (_offerState, _reward);
        if (!NoAds)
        {
            _adService.ShowRewardedVideo(ContentType, watched => OnVideoEnded(watched, offer, shown));
            return;
        }

        GiveOfferReward(offer, shown);

        // Before the next offer takes the place of the one that was taken.
        _analyticService.LogNoAdsBought(ContentType);
        CheckOfferAvailable(Model.GetType.regular);
    }

    private void OnVideoEnded(bool watched, IOfferState? offer, IReward? shown)
    {
        if (!watched)
            return;

        GiveOfferReward(offer, shown);
        if (!IsDestroyed)
            CheckOfferAvailable(Model.GetType.regular);
    }

    private void RestartRotation()
    {
        if (_offerType != OfferType.spread || !Node.ActiveInHierarchy)
            return;

        StopAllRoutines();
        StartRoutine(Rotate());
    }

    private IEnumerator Rotate()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(_getTimedOfferPause);
            CheckOfferAvailable(Model.GetType.timed);
        }
    }
}
