/*
 * Follows one goal at a time from lookup to claim. LookForGoal fetches the goal, subscribes to its
 * state and queues its text, and ShowState turns each state into highlights and animations. Claim
 * pays out and looks again after a short wait. Fading is left to OnLateUpdate, which compares
 * _currentQuest and _targetText with what is on screen in each frame.
 */
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Screens;

/// <summary>The strip that shows the next goal of the chain with its reward, and is tapped to claim it.</summary>
public sealed partial class TutorialQuestView : InnerView<IReadOnlyList<IQuest>>
{
    public const string ANIMATION_ATTTENTION = "attention";
    public const string ANIMATION_COLLECTED = "collected";

    private const float NextGoalSeconds = 0.2f;
    private const float WidgetFadeSpeed = 0.5f;
    private const float TextFadeSpeed = 0.75f;
    private const float FadedOut = 0.01f;

    [Inject] private readonly ITutorialQuestService _tutorialQuestService = null!;
    [Inject] private readonly IRewardService _rewardService = null!;
    [Inject] private readonly IVyxSpriteService _spriteService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;
    private CanvasGroup _canvas = null!;
    private Label _description = null!;
    private Label _reward = null!;
    private Button _questButton = null!;
    private List<Node> _blicks = [];
    private Image _rewardIcon = null!;
    private Animator _animator = null!;
    private IQuest? _currentQuest;
    /// <summary>
    /// Text waiting to be shown; empty means that nothing waits.
    /// </summary>
    private string _targetText = "";
    private bool firstTextSet;

    /// <summary>
    /// Holds the subscription to the current goal apart from Collector, so that moving to the next
    /// goal keeps the click binding.
    /// </summary>
    private CompositeDisposable QuestCollector { get; } = [];

    /// <summary>
    /// False without a goal and also for a closed one, so the strip fades out in both cases.
    /// </summary>
    private bool GotQuest => _currentQuest is { State.Value: not QuestState.Closed };

    public override void Fill(IReadOnlyList<IQuest> data)
    {
        base.Fill(data);
        Collector.Clear();
        // Ties the goal's subscription to Collector: clearing that, as the line above does on a
        // refill, also lets go of the old goal.
        Collector.Add(Disposable.Create(QuestCollector.Clear));
        BindClick(_questButton, Claim);
        Bind(_tutorialService.TutorialEndSubject, LookForGoal);
    }

    /// <summary>A hook for the template's animations, which has nothing to do.</summary>
    public void CheckForClosedStateAnimationEvent()
    {
    }

    protected override void OnLateUpdate()
    {
        var gotQuest = GotQuest;
        if (!gotQuest && !firstTextSet)
            _canvas.Alpha = 0;

        _canvas.Interactable = gotQuest;
        _canvas.IsLerpingAlphaBySpeed(gotQuest ? 1 : 0, WidgetFadeSpeed);

        var textWaits = _targetText != "";
        _description.IsLerpingAlphaBySpeed(textWaits ? 0 : 1, TextFadeSpeed);
        // A later text waits until the old one has faded to below 0.01, so the swap is not seen.
        // The first has nothing to replace and goes in at once.
        if (!textWaits || (firstTextSet && _description.Color.A >= FadedOut))
            return;

        _description.Text = _targetText;
        _targetText = "";
        firstTextSet = true;
    }

    private static string Describe(IQuest quest)
    {
        // An empty result queues nothing, so the label keeps its present text.
        if (quest.Prototype is not TutorialQuestPrototype prototype)
            return "";

        var text = LocalizationUtils.GetLocalizedString(prototype.Decription);
        return text.HasPlaceholder() ? text.F(QyrUtils.ToShortQyrString(quest.Goal)) : text;
    }

    private void LookForGoal()
    {
        // Let go of the old goal first, or its later state changes would still reach ShowState.
        QuestCollector.Clear();
        _currentQuest = _tutorialQuestService.GetNextQuest();
        if (_currentQuest is not { } quest)
            return;

        // The first goal appears at full strength instead of fading in.
        if (!firstTextSet)
            _canvas.Alpha = 1;

        // A closed goal is followed too: it is started just below, and may well complete while the menu stays open.
        QuestCollector.Add(quest.State.Subscribe(ShowState));
        _targetText = Describe(quest);
        ShowReward(quest);
        if (quest.Trigger.CheckCondition() && quest.State.Value is QuestState.Closed or QuestState.InProgress)
            quest.Start();
    }

    private void ShowReward(IQuest quest)
    {
        // Only the first reward is shown. Without one, or without its info, the previous amount
        // and icon stay.
        if (quest.GetRewards() is not [var first, ..] || quest.CreateSizedReward(first, _rewardService).Info is not { } info)
            return;

        _reward.Text = info.Value.ToShortQyrString();
        _spriteService.SetSprite(_rewardIcon, info);
    }

    private void ShowState(QuestState state)
    {
        var completed = state == QuestState.Completed;
        _blicks.SetActive(completed);
        _questButton.Interactable = completed;
        _animator.SetBool(ANIMATION_ATTTENTION, completed);
        _animator.SetBool(ANIMATION_COLLECTED, state == QuestState.Claimed);
    }

    private void Claim()
    {
        if (_currentQuest is not { } quest)
            return;

        _specialEffectsService.RequestCurrencyAnimation(quest.GetRewards(), _questButton);
        _tutorialQuestService.Claim(quest);
        // Also disables the button, so a second tap cannot claim again during the wait for the
        // next goal.
        ShowState(QuestState.Claimed);
        StartRoutine(CallWithWait(LookForGoal, NextGoalSeconds));
    }
}
