/*
 * Keeps the income offer's button in step with its booster. The base class handles the tap, the
 * video and the reward, while CheckState runs on every second tick and booster change to refresh
 * the icon, the countdown and whether the button can be tapped.
 */
using System.Globalization;

namespace Loftwick.Game.Screens;

/// <summary>The offer that multiplies the income for a while. It shows the time left, and stays in place, dimmed, when used up.</summary>
public sealed class MultOfferView : OfferView
{
    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private Label _timerText = null!;
    private Sprite _normalIcon = null!;
    private Sprite _noAdsIcon = null!;
    private CanvasGroup _canvasGroup = null!;
    private readonly float _disabledAlpha = 0.8f;

    public bool Interactable
    {
        get => _button.Interactable;
        private set
        {
            // Tapping and dimming change together here; set this property rather than the button's
            // own flag.
            _button.Interactable = value;
            _canvasGroup.Alpha = value ? 1 : _disabledAlpha;
        }
    }

    public static new MultOfferView Template()
    {
        var view = new MultOfferView { _normalIcon = Ui.Sprite("ui/overtime"), _noAdsIcon = Ui.Sprite("ui/overtime_noads") };
        view._button = MainMenuParts.Tile(
            Theme.Disabled,
            view._icon = Ui.Picture(),
            MainMenuParts.CaptionBox(view._description = MainMenuParts.Caption()),
            MainMenuParts.CaptionBox(view._timerText = MainMenuParts.Caption().Tint(Theme.Confirm.Edge))).Named("MultOffer");
        view._canvasGroup = view._button.Group();
        return view._button.Attach(view);
    }

    public override void Fill(OfferType data)
    {
        // The base clears Collector, so the bindings below have to come after it.
        base.Fill(data);
        Action check = () => Guarded.Run(CheckState);
        Bind(_lifeCycleService.SecondTick, check);
        Bind(_boosterService.OnBoosterAdded, check);
        Bind(_boosterService.OnBoosterRemoved, check);
    }

    protected override void ChangeSprite(string id)
    {
        // The state check picks the icon every second.
    }

    /// <summary>
    /// Replaces the base check, which would hide the whole button. With no charge left no offer is
    /// fetched, so _offerState may still be null when CheckState runs.
    /// </summary>
    protected override void CheckOfferAvailable(GetType type)
    {
        Interactable = _offerService.IsOfferAvailable(_offerType);
        if (Interactable)
            GetOffer(type);
    }

    private void CheckState()
    {
        // The setting holds a number but boosters are looked up by text, and the invariant culture
        // keeps that text the same in every language.
        var id = _resourceService.GeneralSettingsPrototype.Get("setting.multOffer.rewardId").Value.ToString(CultureInfo.InvariantCulture);
        var booster = _boosterService.Get(id, BoosterType.MoneyIncomeMult) as TimerBoosterState;
        // No booster counts as zero time left. One that has run out but is still listed keeps its
        // label active with an empty text.
        var left = booster?.TimeLeft(_lifeCycleService.GameDateTimeLong) ?? TimeSpan.Zero;
        _icon.OverrideSprite = NoAds ? _noAdsIcon : _normalIcon;
        _timerText.Node.SetActive(booster is not null);
        _timerText.Text = left > TimeSpan.Zero ? left.ToQyrString() : "";

        // Midnight gives the charges back. A menu built while they were used up holds no offer, and its video would pay nothing.
        Interactable = _offerService.IsOfferAvailable(OfferType.moneyMult);
        // Fetches only when no offer is held. Doing so on every tick would draw a new reward each
        // second.
        if (Interactable && _offerState is null)
            GetOffer(Model.GetType.regular);
    }
}
