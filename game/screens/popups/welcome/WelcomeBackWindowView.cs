/*
 * Shows the time away, the money earned and what happened to both stats, then lets the player
 * claim a doubling of the money and a lift for each stat. Setup reads the offline data once into
 * _offlineData, and the stat lines, the income text and DoubleMoney all work from that field. The
 * two StatViews run their own bonuses, while this window keeps their multipliers current through
 * BindStat and their ad icons through ShowAdIcons.
 */
using System.Collections;
using static Loftwick.Game.Screens.WelcomeParts;

namespace Loftwick.Game.Screens;

/// <summary>Reports what an absence earned and cost, all of it applied already, and offers three bonuses on top.</summary>
public sealed partial class WelcomeBackWindowView : TypedViewHub
{
    [Inject] private readonly IMoneyGeneratorService _moneyGeneratorService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private Button _closeButton = null!;
    private Label _offlineTimeValue = null!;
    private Label _offlineIncome = null!;
    private Color _timeColorRed;
    private Color _timeMaxColor;
    private Image _buttonIcon = null!;
    private Sprite _watchedIcon = null!;
    private Button _doubleButton = null!;
    private StatView _healthView = null!;
    private StatView _happinessView = null!;
    private NoAdsOfferFooterView noAdsFooter = null!;
    private OfflineIncomeData _offlineData;

    public override ViewType Type => ViewType.WelcomeBack;

    public override IEnumerator Setup(ViewData data)
    {
        Trace("Setup started");
        yield return base.Setup(data);
        // What Collector holds by now, from base.Setup too, is dropped here, so the window's own
        // bindings come after it.
        Collector.Clear();
        BindClick(_closeButton, () => ChangeView(ViewType.MainMenuWindowView, true));
        // The token makes other windows wait while this one is open.
        _viewService.AddDelayToken(CreateDelayToken("Welcome Back Screen"));
        // Must precede GetStatData, which takes both deltas from it.
        _offlineData = _moneyGeneratorService.GetOfflineData();

        _healthView.Fill(GetStatData(CohortType.health));
        _happinessView.Fill(GetStatData(CohortType.happiness));
        // Comes after the Fill calls, because SetMultiplier reads the data they store.
        BindStat(_healthView, _playerService.HealthStat);
        BindStat(_happinessView, _playerService.HappinessStat);
        ShowTimeAway();
        ShowIncome(_offlineData.MoneyEarned);

        BindClick(_doubleButton, OnDoublePressed);
        noAdsFooter.OpensOfferOver(Type);
        // Ties purchases to ShowAdIcons, so the play icons follow a no-ads purchase made while the
        // window is open.
        LateUpdateBind(_iapService.OnIAPBought);
        LateUpdateReaction(ShowAdIcons);
        Trace("Setup finished");
    }

    /// <summary>
    /// The up and down icons show what the stat's efficiency acts on: health on happiness,
    /// happiness on coins.
    /// </summary>
    private StatData GetStatData(CohortType type)
    {
        switch (type)
        {
            case CohortType.health:
                return new StatData
                {
                    stat = _playerService.HealthStat,
                    ContentType = AdContentType.BoostHealthUponReturn,
                    statDelta = _offlineData.HealthDelta,
                    iconTotal = "health",
                    iconUp = "happiness_up",
                    iconDown = "happiness_down",
                };
            case CohortType.happiness:
                return new StatData
                {
                    stat = _playerService.HappinessStat,
                    ContentType = AdContentType.BoostHappinessUponReturn,
                    statDelta = _offlineData.HappinessDelta,
                    iconTotal = "happiness",
                    iconUp = "coin_up",
                    iconDown = "coin_down",
                };
            default:
                // Setup asks for health and happiness alone; another type gets a logged error and
                // data without a stat.
                Log.Error($"There is no data for type {type}", this);
                return new StatData();
        }
    }

    /// <summary>
    /// The binding belongs to the window, so the line's own Collector.Clear on a refill leaves it
    /// in place.
    /// </summary>
    private void BindStat(StatView line, PlayerStat stat)
    {
        Trace($"BindStat {stat.CohortType} started");
        Bind(stat.ValueProperty, () =>
        {
            Trace($"Stat {stat.CohortType} changed, reacting");
            line.SetMultiplier(stat.GetEfficiency());
        });
        Trace($"BindStat {stat.CohortType} finished");
    }

    private void ShowTimeAway()
    {
        var away = _lifeCycleService.OfflineSpan;
        var cap = TimeSpan.FromMinutes(_moneyGeneratorService.PassiveIncomeCapMinutes);
        // The time turns red once it reaches the cap: with a cap of 120 minutes, 119 is white and
        // 120 is red.
        var awayText = away.ToQyrString().Colored(away >= cap ? _timeColorRed : Theme.White);
        _offlineTimeValue.Text = $"<sprite name=time> {awayText} / <sprite name=time_max>{cap.ToQyrString().Colored(_timeMaxColor)}";
    }

    private void ShowIncome(double amount) => _offlineIncome.Text = "<sprite name=coin> " + amount.ToShortQyrString();

    private void OnDoublePressed() =>
        new AdBonus(_iapService, _adService, _analyticService).Claim(AdContentType.DoubleMoneyTimeUponReturn, _ => DoubleMoney());

    private void DoubleMoney()
    {
        // The video may end after the window is gone; then nothing is paid.
        if (IsDestroyed)
            return;

        // The earnings were applied before the window opened, so doubling adds them once more: for
        // 500 earned, 500 is added and 1000 shown.
        _moneyService.Money.Add(_offlineData.MoneyEarned);
        ShowTaken(_doubleButton, _buttonIcon, _watchedIcon);
        ShowIncome(_offlineData.MoneyEarned * 2);
    }

    private void ShowAdIcons()
    {
        // An owner of no-ads gets the bonus without a video, so the play icon would announce an ad
        // that does not come.
        var hasAds = !_iapService.OwnsNoAds();
        _buttonIcon.Node.SetActive(hasAds);
        _healthView.ButtonIcon.Node.SetActive(hasAds);
        _happinessView.ButtonIcon.Node.SetActive(hasAds);
    }
}
