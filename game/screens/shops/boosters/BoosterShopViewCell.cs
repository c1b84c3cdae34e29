/*
 * Draws one booster card according to its state and refreshes it on the clock. Fill sets what
 * depends on the booster alone and binds UpdateView to the second tick; UpdateView asks the
 * booster service for the running state and redraws buttons, timer, rate and requirement from it.
 * The cell changes no booster itself: the shop window binds the three buttons and calls UpdateView
 * after a purchase or an ad.
 */
namespace Loftwick.Game.Screens;

/// <summary>One booster: locked behind a job, on sale, or running with its two ad buttons.</summary>
public sealed partial class BoosterShopViewCell : UniversalTableCellView<BoosterPrototype>
{
    private static readonly string[] TutorialBoosters = ["healthbooster.it.whitenyourteeth", "happinessbooster.it.takepartinhackaton"];

    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    private Image _picture = null!;
    private Image _adModifierIcon = null!;
    private Image _adTimeIcon = null!;
    private Image _fillProgressBarImage = null!;
    private Image? _multiplyStatIcon;
    private Label _titleText = null!;
    private Label _statText = null!;
    private Label _timerProgressText = null!;
    private Label _priceText = null!;
    private Node _boughtContent = null!;
    private Sprite _happinessSprite = null!;
    private Sprite _healthSprite = null!;
    private Sprite _adSprite = null!;
    private Sprite _successSprite = null!;
    private RequirementCellView _requirementCell = null!;
    private LayoutElement _layoutElement = null!;
    private float _bigHeight;
    private float _smallHeight;
    private TutorialTarget _tutorialTarget = null!;
    private BoosterPrototype _boosterPrototype = null!;
    private string _spriteTag = "<sprite name=health>";

    public enum BoosterViewState
    {
        Lock,
        Open,
        Bought,
    }

    public Button AdModifierButton { get; private set; } = null!;

    public Button AdTimeButton { get; private set; } = null!;

    public Button BuyButton { get; private set; } = null!;

    /// <summary>
    /// Must come before UpdateView, which reads the stored booster. The grid reuses cells, so
    /// whatever depends on the booster is set again here.
    /// </summary>
    public override void Fill(BoosterPrototype booster)
    {
        base.Fill(booster);
        _boosterPrototype = booster;
        _tutorialTarget.TutorialId = TutorialBoosters.Contains(booster.ID) ? "boosterWindow.firstBooster" : "";
        _titleText.Text = LocalizationUtils.GetLocalizedString(booster.Name);
        _priceText.Text = booster.Cost.ToShortQyrString();

        var isHappiness = booster.Type == BoosterType.Happiness;
        var statSprite = isHappiness ? _happinessSprite : _healthSprite;
        _spriteTag = isHappiness ? "<sprite name=happiness>" : "<sprite name=health>";
        _multiplyStatIcon?.Sprite = statSprite;
        // Falls back to the stat's icon when either the atlas or the booster's picture in it is
        // null.
        _picture.Sprite = AssetCatalog.Find<SpriteAtlas>("Boosters")?.GetSprite(booster.ID) ?? statSprite;
        Bind(_lifeCycleService.SecondTick, UpdateView);
    }

    public void UpdateView() => OnStateChanged(_boosterPrototype);

    /// <summary>
    /// The running state is tested first, so a running booster counts as bought even if its job is
    /// not open. Lock needs both: no state and a job that is not open.
    /// </summary>
    public BoosterViewState GetBoosterViewState(BoosterStateBase? state)
    {
        if (state is not null)
            return BoosterViewState.Bought;

        return _jobsService.IsJobOpen(_boosterPrototype.JobRequired) ? BoosterViewState.Open : BoosterViewState.Lock;
    }

    private void OnStateChanged(BoosterPrototype booster)
    {
        // The cast gives null for no booster and for a state of another type, and both are treated
        // as not running.
        var running = _boosterService.Get(booster.ID, booster.Type) as PlayerStatsBoosterState;
        var state = GetBoosterViewState(running);
        _boughtContent.SetActive(state == BoosterViewState.Bought);
        BuyButton.Node.SetActive(state != BoosterViewState.Bought);
        BuyButton.Interactable = state != BoosterViewState.Lock;
        ShowRequirement(booster, isLocked: state == BoosterViewState.Lock);

        var now = _lifeCycleService.GameDateTimeLong;
        // A booster that is not running shows its full duration here and an empty bar below.
        _timerProgressText.Text = (running?.TimeLeft(now) ?? booster.WorkingInterval).ToQyrString();
        _fillProgressBarImage.FillAmount = running?.ProgressFloat(now) ?? 0;
        if (running is not null)
        {
            ShowAdButton(AdModifierButton, _adModifierIcon, running.IsAdModifierActive);
            ShowAdButton(AdTimeButton, _adTimeIcon, running.IsAdTimeActive);
        }

        // The shop applies ad boosts to the running state, so the rate is taken from there when
        // there is one.
        var perHour = running?.ValuePerHour() ?? booster.ValuePerHour();
        _statText.Text = $"+ {_spriteTag} {perHour.ToPerHourString()}";
    }

    private void ShowRequirement(BoosterPrototype booster, bool isLocked)
    {
        // The taller card makes room for the requirement row, which is on view while the booster
        // is locked.
        _layoutElement.MinHeight = isLocked ? _bigHeight : _smallHeight;
        if (!isLocked)
        {
            _requirementCell.Hide();
            return;
        }

        _requirementCell.Fill(LocalizationUtils.GetLocalizedString(_jobsService.GetJob(booster.JobRequired).Name));
        // Crossed, since the row is filled for a locked booster alone.
        _requirementCell.SetAvailable(false);
    }

    private void ShowAdButton(Button button, Image mark, bool isUsed)
    {
        button.Interactable = !isUsed;
        mark.Sprite = isUsed ? _successSprite : _adSprite;
        // A used boost shows its tick even to an owner of no-ads; an unused one shows the video
        // mark, but only where ads are still played.
        mark.Node.SetActive(isUsed || !_iapService.OwnsNoAds());
    }
}
