/*
 * Runs the booster shop: Setup reads the ad settings, and switching a tab on calls Fill, which
 * shows that stat's panel and binds the boosters of that type to the grid. FillCell gives each
 * cell its price look and its three click handlers. Buy pays and registers a running booster,
 * while BoostForAd changes one already running. The booster service holds the running boosters, so
 * after either step the cell is told to read it again.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Sells timed boosters for health and for happiness, and the ads that strengthen or lengthen a running one.</summary>
public sealed partial class BoosterShopWindowView : TypedViewWithCloseButton
{
    private const float CloseDelaySeconds = 0.1f;

    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private GridView _gridView = null!;
    private ToggleReactiveBase _happinessToggle = null!;
    private ToggleReactiveBase _healthToggle = null!;
    private AlertView _healthTabAlert = null!;
    private AlertView _happinessTabAlert = null!;
    private BoosterValueAndChangeSpeed _healthDynamics = null!;
    private BoosterValueAndChangeSpeed _happynessDynamics = null!;

    public override ViewType Type => ViewType.BoosterShopWindowView;

    // The happiness tab uses the health tab's two settings.
    private double RVHeaBoostMultiplier;
    private double RVHeaBoostTimerMultiplier;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        RVHeaBoostMultiplier = _resourceService.GeneralSettingsPrototype.Get("setting.RVHeaBoostMultiplier").Value;
        RVHeaBoostTimerMultiplier = _resourceService.GeneralSettingsPrototype.Get("setting.RVHeaBoostTimerMultiplier").Value;
        if (!_playerService.HappinessStat.ViewEnabled.Value)
            _happinessToggle.Node.SetActive(false);

        // Reacts to on alone, so the tab that goes off does not refill the list. Both listeners
        // stand before the Change call below, which brings up the first list.
        Listen(_happinessToggle.IsOnReactive.Where(isOn => isOn), () => Fill(BoosterType.Happiness));
        Listen(_healthToggle.IsOnReactive.Where(isOn => isOn), () => Fill(BoosterType.Health));
        // Health opens first if the caller asks for it; missing or other user data selects
        // happiness.
        var asksForHealth = data.UserData is BoosterShopWindowViewData { BoosterType: BoosterType.Health };
        (asksForHealth ? _healthToggle : _happinessToggle).Change(true);
        AlertUpdate();
    }

    public override void ChangeToPreviousView(bool initiatedByPlayerInput)
    {
        // The shop is removed only once the main menu has come up; if Show returns null, the shop
        // stays.
        if (_viewService.Show(ViewType.MainMenuWindowView, new ViewData { InitiatedByPlayerInput = initiatedByPlayerInput }) is not null)
            _viewService.Remove(Type, CloseDelaySeconds);
    }

    /// <summary>
    /// Run again after a purchase, which can change what a tab's badge reports.
    /// </summary>
    public void AlertUpdate()
    {
        _happinessTabAlert.Check(AlertType.BoosterShopAlert, BoosterType.Happiness);
        _healthTabAlert.Check(AlertType.BoosterShopAlert, BoosterType.Health);
    }

    public void Fill(BoosterType boosterType)
    {
        var isHealth = boosterType == BoosterType.Health;
        _healthDynamics.Node.SetActive(isHealth);
        _happynessDynamics.Node.SetActive(!isHealth);
        if (isHealth)
            _healthDynamics.Fill(_playerService.HealthStat);
        else
            _happynessDynamics.Fill(_playerService.HappinessStat);

        var boosters = _resourceService.BoosterPrototype.Data.Values.Where(booster => booster.Type == boosterType);
        _gridView.Bind(boosters, (booster, node) => FillCell(node.Get<BoosterShopViewCell>()!, booster));
    }

    private void FillCell(BoosterShopViewCell cell, BoosterPrototype booster)
    {
        var (valuePlacement, timePlacement) = booster.Type == BoosterType.Health
            ? (AdContentType.RVHeaBoostMultiplier, AdContentType.RVHeaBoostTimerMultiplier)
            : (AdContentType.RVHapBoostMultiplier, AdContentType.RVHapBoostTimerMultiplier);
        // Fill goes first, so that what is added to the collector below belongs to the new
        // booster.
        cell.Fill(booster);
        cell.Collector.Add(cell.BuyButton.GreyWhileShort(_moneyService.Money, booster.Cost));

        // Into the cell's collector: the other tab reuses the cell, and one click must not buy both its boosters.
        cell.Collector.Add(cell.BuyButton.BindClick(() => Buy(cell, booster)));
        // The multiplier is read from its field at the time of the boost, which acts on the state
        // passed in rather than on one captured here.
        cell.Collector.Add(cell.AdModifierButton.BindClick(
            () => BoostForAd(cell, booster, valuePlacement, running => running.ActiveAdModificator(RVHeaBoostMultiplier))));
        cell.Collector.Add(cell.AdTimeButton.BindClick(
            () => BoostForAd(cell, booster, timePlacement, running => running.ActiveAdTime(RVHeaBoostTimerMultiplier))));
    }

    private void Buy(BoosterShopViewCell cell, BoosterPrototype booster)
    {
        // Tested on the tap, because the grey button stays live and the balance may have changed
        // since the cell was filled.
        if (!_moneyService.Money.IsEnough(booster.Cost))
        {
            _viewService.Show(ViewType.NotEnoughCurrencyWindowView, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, booster.Cost));
            return;
        }

        _moneyService.Money.Spent(booster.Cost);
        // Both terms are in ticks of 100 nanoseconds: an interval of 30 minutes adds
        // 18,000,000,000.
        var endTime = _lifeCycleService.GameDateTimeLong + booster.WorkingInterval.Ticks;
        _boosterService.AddBooster(new PlayerStatsBoosterState(booster, endTime), booster.Type);
        // Comes after AddBooster, because the cell finds the new state by asking the service.
        cell.UpdateView();
        AlertUpdate();
        if (booster.Type == BoosterType.Health)
            _analyticService.LogHealthBoosterPurchased(booster.ID, booster.Tier);
        else
            _analyticService.LogHappinessBoosterPurchased(booster.ID, booster.Tier);
    }

    /// <summary>
    /// The change is passed in as boost, so both ad buttons share this path and differ by placement
    /// and by what is done to the running state.
    /// </summary>
    private void BoostForAd(BoosterShopViewCell cell, BoosterPrototype booster, string placement, Action<PlayerStatsBoosterState> boost)
    {
        // Without ads the boost is given, and reported, at once: only while there is a booster to take it.
        if (_iapService.OwnsNoAds() && Running(booster) is null)
            return;

        // The state is looked up once more when the reward comes. If the cell has since been given
        // another booster, the boost still goes to the one that was tapped, and UpdateView redraws
        // the one now shown.
        new AdBonus(_iapService, _adService, _analyticService).Claim(placement, _ =>
        {
            // It may have run out while the video was loading.
            if (Running(booster) is not { } running)
                return;

            boost(running);
            cell.UpdateView();
        });
    }

    /// <summary>
    /// Null for no booster as well as for a state of another type.
    /// </summary>
    private PlayerStatsBoosterState? Running(BoosterPrototype booster) => _boosterService.Get(booster.ID, booster.Type) as PlayerStatsBoosterState;
}
