/*
 * Applies a new level and plays its celebration. Setup first runs the action that raises the
 * level, then fills the character and the four lines from the player's new values, and starts
 * AnimateLevelUp. That routine fills the bar, swaps the old number for the new one and keeps the
 * close button locked meanwhile, while AnimateDesciption brings in the card of gains.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Celebrates a new level, which takes effect as the window opens.</summary>
public sealed partial class LevelUpWindowView : TypedViewPopUp
{
    private const float LineGapSeconds = 0.15f;
    /// <summary>
    /// A fixed starting point for the show, not the player's real progress.
    /// </summary>
    private const float BarStart = 0.6f;
    private const float BarSeconds = 0.55f;
    private const float BounceHeight = 40;
    private const float BounceSeconds = 0.175f;
    /// <summary>
    /// Counted from the start of the animation, so it includes BarSeconds and must not be shorter
    /// than it.
    /// </summary>
    private const float LockedSeconds = 1.5f;
    private const float DescriptionDrop = 150;
    private const float DescriptionDelay = 0.5f;
    private const float DescriptionSeconds = 0.3f;

    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    private LevelUpCellView _HeartsCell = null!;
    private LevelUpCellView _happinessCell = null!;
    private LevelUpCellView _happinessRateCell = null!;
    private LevelUpCellView _PremCell = null!;
    private ProgressBarMaterialController _progressBarMaterialController = null!;
    private Label _levelText = null!;
    private CharacterControllerView _characterControllerView = null!;
    private CanvasGroup _descriptionContent = null!;

    public override ViewType Type => ViewType.LevelUpWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        // Must come before the reads below, which would otherwise give the old level and its
        // limits. With other data, or without an action, the window shows the level as it stands.
        if (data is LevelUpViewData { onShow: { } onShow })
            Guarded.Run(onShow);

        // Without equipped attire the character is dressed for tier 0.
        var attire = _shopService.GetEquippedBooster(RespectBoosterType.attire)?.RBTier ?? 0;
        _characterControllerView.Fill(new CharacterControllerData(new CharacterViewData(attire, HappinessType.Happy)));

        var level = _playerService.Level.Value;
        var limits = _playerService.LevelPrototype;
        var happinessRate = _playerService.GetHappinessRateString(withTimeText: true, withIcon: false, level);
        // The lines follow one another at 0, 0.15, 0.3 and 0.45 seconds.
        _HeartsCell.Fill(new LevelUpCellViewData(Whole(limits.PotMaxHealth), 0));
        _happinessCell.Fill(new LevelUpCellViewData(Whole(limits.PotMaxHappiness), LineGapSeconds));
        _happinessRateCell.Fill(new LevelUpCellViewData(happinessRate, LineGapSeconds * 2));
        _PremCell.Fill(new LevelUpCellViewData($"+{_playerService.ZaduzudsPerLevel}", LineGapSeconds * 3));
        StartRoutine(AnimateLevelUp(level));
    }

    public override void ChangeToPreviousView(bool initiatedByPlayerInput) => _viewService.Remove(Type);

    public IEnumerator AnimateLevelUp(int level)
    {
        // For level 7 the medal first reads 6, and 7 replaces it when the bounce ends.
        _levelText.Text = $"{level - 1}";
        _progressBarMaterialController.FillAmount = BarStart;
        _progressBarMaterialController.DOFillAmount(1, BarSeconds);
        // Neither the bar nor the card is waited for, so both play while the routine goes on.
        AnimateDesciption();
        _closeButton!.Interactable = false;
        yield return new WaitForSeconds(BarSeconds);

        var number = _levelText.Node;
        // Two yoyo loops are one rise and one fall of 0.175 seconds each, so the number changes
        // about 0.55 + 0.35 = 0.9 seconds in, before the button unlocks at 1.5.
        number.TweenLocalY(number.LocalPosition.Y + BounceHeight, BounceSeconds).SetLoops(2, LoopType.Yoyo).OnComplete(() => _levelText.Text = $"{level}");
        yield return new WaitForSeconds(LockedSeconds - BarSeconds);

        _closeButton.Interactable = true;
    }

    public void AnimateDesciption()
    {
        var node = _descriptionContent.Node;
        // Taken before the node is moved, as it is where the tween has to end. The card starts 150
        // higher and drops into place.
        var rest = node.LocalPosition;
        _descriptionContent.Alpha = 0;
        node.LocalPosition = rest with { Y = rest.Y + DescriptionDrop };
        node.TweenLocalY(rest.Y, DescriptionSeconds).SetDelay(DescriptionDelay);
        _descriptionContent.TweenAlpha(1, DescriptionSeconds).SetDelay(DescriptionDelay);
    }

    /// <summary>
    /// Cuts the fraction off without rounding and drops the sign, so 99.9 gives 99 and -12.7 gives
    /// 12.
    /// </summary>
    private static string Whole(double value) => Math.Abs(Math.Truncate(value)).ToShortQyrString();
}
