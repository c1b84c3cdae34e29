/*
 * Shows one goal and keeps its card current. Fill writes the goal's fixed parts, binds its state
 * to OnStateChanged, and starts FollowProgress, which rereads the progress twice a second.
 * OnStateChanged picks the start, locked or claim button, while OnSpeedUpButtonsUpdate decides
 * separately on the controls that just a TimerQuest has. A cell is filled again for other goals,
 * so whatever one goal sets has to be reset or overwritten for the next, and BindButtons has to
 * follow each Fill.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>One goal of the board: its rewards, its condition or progress, and the one button that its state calls for.</summary>
public sealed partial class QuestViewCell : UniversalTableCellView<IQuest>
{
    private const float RefreshSeconds = 0.5f;

    [Inject] private readonly IRewardService _rewardService = null!;
    [Inject] private readonly IIAPService _iAPService = null!;
    private Label _titleText = null!;
    private QuestComplexityContent _complexity = null!;
    private FlexibleObjectList _rewardList = null!;
    private Label _triggerTitle = null!;
    private Label _triggerDesc = null!;
    private Node _triggerPanel = null!;
    private Node _questIconDone = null!;
    private Image _innerPanel = null!;
    private Image _progressFillImage = null!;
    private Node _progressCompleteContent = null!;
    private Label _progressTimerText = null!;
    private Label _progressCompleteText = null!;
    private Button _startButton = null!;
    private Button _startDisableButton = null!;
    private Button _speedUpButton = null!;
    private Button _passButton = null!;
    private Button _completeButton = null!;
    private Node _speedUpDoneContent = null!;
    private Node _speedUpButtonIcon = null!;
    private Node _completeButtonIcon = null!;
    private Label _timerSpeedupDone = null!;
    private Label _timerSpeedup = null!;
    private List<Sprite> _titleSpites = [];
    private List<Sprite> _backgroundSpites = [];
    private Image _titleImg = null!;
    private Image _backgroundImg = null!;
    private TutorialTarget _buttonTarget = null!;
    private TutorialTarget _cellTarget = null!;
    /// <summary>
    /// Null until the first Fill, which sets it before it calls anything that reads it.
    /// TriggerDescUpdate and OnSpeedUpButtonsUpdate use this field and not a parameter, so neither
    /// may run earlier.
    /// </summary>
    private IQuest _questData = null!;

    /// <summary>The goal shown, or none before the first fill.</summary>
    public IQuest? Quest => _questData;

    public override void Fill(IQuest data)
    {
        base.Fill(data);
        _questData = data;
        var goal = data.Prototype;
        // Both ids are written at every fill, so that a reused cell does not keep the tutorial id
        // of the goal before.
        _buttonTarget.TutorialId = goal.ID == "goal.it.searchforaleftsock" ? "questWindowView.firstGoalsButton" : "";
        _cellTarget.TutorialId = goal.ID == "goal.it.inventasandwich" ? "questWindowView.secondQuest" : "";

        _titleText.Text = LocalizationUtils.GetLocalizedString(goal.Name);
        // Tiers count from 1, so tier 1 takes index 0 and tier 3 index 2. A tier outside the list
        // gives null here and does not throw.
        _titleImg.Sprite = _titleSpites.ElementAtOrDefault(goal.Tier - 1);
        _backgroundImg.Sprite = _backgroundSpites.ElementAtOrDefault(goal.Tier - 1);
        _complexity.Fill(goal.Tier);
        FillRewards(data);
        UpdateTimer(data);

        // Only a timer ever sets these, and the cell may have shown one before.
        HideSpeedUpControls();
        // Called after the hiding, so that a running timer gets its control at once and not half a
        // second later from FollowProgress.
        OnSpeedUpButtonsUpdate();

        // On the routine host, because the window switches its table off and on.
        Collector.Add(_coroutineService.Run(FollowProgress(data)));
        Bind(data.State, () => OnStateChanged(data));

        // Read once per fill. A later purchase reaches the marks when the window fills its cells
        // again.
        var showsAds = !_iAPService.OwnsNoAds();
        _speedUpButtonIcon.SetActive(showsAds);
        _completeButtonIcon.SetActive(showsAds);
    }

    /// <summary>The bindings end with the next fill, so a tap never reaches a goal that the cell showed earlier.</summary>
    public void BindButtons(Action start, Action speedUp, Action<Button> claim)
    {
        BindClick(_startButton, start);
        BindClick(_speedUpButton, speedUp);
        // Finishing early is the same action as skipping. The two buttons differ in whether the
        // skip covers the time that is left.
        BindClick(_completeButton, speedUp);
        BindClick(_passButton, () => claim(_passButton));
    }

    public void FillRewards(IQuest quest)
    {
        // OfType also drops rewards whose Info is null, so the list may be shorter than the goal's
        // own.
        var rewards = quest.Prototype.Rewards.Select(reward => _rewardService.CreateReward(reward).Info).OfType<IRewardInfo>().ToList();
        _rewardList.Bind(rewards, (reward, node) => node.Get<RewardViewBase>()!.Fill(reward));
    }

    public void UpdateTimer(IQuest quest)
    {
        _progressTimerText.Text = quest.ProgressString();
        _progressFillImage.FillAmount = quest.ProgressFloat();
        // Other goals leave the old texts in place, but Fill has the controls that show them
        // hidden.
        if (quest is TimerQuest timer)
            _timerSpeedup.Text = _timerSpeedupDone.Text = timer.GetSpeedUpTime().ToSuperShortTimer();
    }

    public void OnStateChanged(IQuest quest)
    {
        var isOffered = quest.State.Value == QuestState.Closed;
        // The condition is checked only for a goal on offer. A closed goal shows Start if the
        // condition holds and Locked if not, and a goal in any other state shows neither.
        var canStart = isOffered && quest.Trigger.CheckCondition();
        _startButton.Node.SetActive(canStart);
        _startDisableButton.Node.SetActive(isOffered && !canStart);

        var isCompleted = quest.State.Value == QuestState.Completed;
        _passButton.Node.SetActive(isCompleted);
        _questIconDone.SetActive(isCompleted);
        _progressCompleteContent.SetActive(isCompleted);
        _progressCompleteText.Node.SetActive(isCompleted);
        // Needed here because FollowProgress passes over completed goals and so would not hide
        // these controls.
        if (isCompleted)
            HideSpeedUpControls();

        _innerPanel.Enabled = !isCompleted;
        _progressFillImage.Node.SetActive(!isCompleted);
        _progressTimerText.Node.SetActive(!isCompleted);
        TriggerDescUpdate();
    }

    public void TriggerDescUpdate()
    {
        var trigger = _questData.Trigger;
        // A null info hides the whole condition line. That covers goals already started, goals
        // with an empty trigger, and triggers that have no info.
        var info = _questData.State.Value == QuestState.Closed && trigger is not EmptyQuestTrigger ? trigger.Info : null;
        _triggerTitle.Node.SetActive(info is not null);
        _triggerPanel.SetActive(info is not null);
        if (info is null)
            return;

        // The mark and the colour come from the same check, so they agree. With progression just
        // the value is coloured and the description keeps the label's tint; without it the
        // description takes the colour.
        var (mark, color) = trigger.CheckCondition() ? ("success", "white") : ("fail", "red");
        _triggerDesc.Text = trigger.HasProgression
            ? $"<sprite name={mark}> {info.Icon} {info.Desc} <color={color}> {info.Value} </color>"
            : $"<sprite name={mark}> {info.Icon} <color={color}> {info.Desc} </color>";
    }

    public void OnSpeedUpButtonsUpdate()
    {
        if (_questData is not TimerQuest timer)
            return;

        var isRunning = timer.State.Value == QuestState.InProgress;
        var left = timer.GetEndSpan();
        // If a skip is worth 30 minutes, 20 minutes left offers Finish and 45 offers Skip. Exactly
        // 30 still offers Skip, as the comparison is strict. Once no time is left, Finish is
        // withheld too.
        var wouldFinish = timer.GetSpeedUpTime() > left;
        _speedUpButton.Node.SetActive(isRunning && timer.SpeedUpIsEnable && !wouldFinish);
        _completeButton.Node.SetActive(isRunning && timer.SpeedUpIsEnable && wouldFinish && left > TimeSpan.Zero);
        _speedUpDoneContent.SetActive(isRunning && !timer.SpeedUpIsEnable && left > TimeSpan.Zero);
    }

    public void HideSpeedUpButton() => _speedUpButton.Node.SetActive(false);

    private void HideSpeedUpControls()
    {
        HideSpeedUpButton();
        _completeButton.Node.SetActive(false);
        _speedUpDoneContent.SetActive(false);
    }

    private IEnumerator FollowProgress(IQuest quest)
    {
        // The loop has no exit of its own, which is why Fill hands the routine to the Collector.
        // It waits first, since Fill has just done the same updates.
        while (true)
        {
            yield return new WaitForSeconds(RefreshSeconds);
            // Passing over a completed goal, and not ending the loop, means progress is followed
            // again should the state change.
            if (quest.State.Value == QuestState.Completed)
                continue;

            UpdateTimer(quest);
            OnSpeedUpButtonsUpdate();
        }
    }
}
