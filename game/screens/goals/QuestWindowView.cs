using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The goals board, where goals are started, hurried, claimed and swapped for others.</summary>
public sealed partial class QuestWindowView : TypedViewHub
{
    private const float CloseDelaySeconds = 0.1f;
    private const int LayoutPasses = 3;

    [Inject] private readonly IQuestService _questService = null!;
    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly IIAPService _iAPService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private Button _closeButton = null!;
    private FlexibleObjectList _table = null!;
    private Button _adButton = null!;
    private Node _refreshButtonContent = null!;
    private Node _refreshButtonContentNoAds = null!;
    private BlurTransitionSimple _blurTransition = null!;
    private Node _knowledgeView = null!;
    private Node _levelView = null!;
    private bool firstFillDone;
    private bool updatingTable;

    public override ViewType Type => ViewType.QuestWindowView;

    private AdBonus Bonus => new(_iAPService, _adService, _analyticService);

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        Bind(_questService.KnowledgeAndLevelEnabled, enabled =>
        {
            _knowledgeView.SetActive(enabled);
            _levelView.SetActive(enabled);
        });

        LateUpdateBind(_questService.Version);
        LateUpdateBind(_iAPService.OnIAPBought);
        LateUpdateValidator(() => !updatingTable);
        LateUpdateReaction(Redraw);

        BindClick(_adButton, OnRefreshClick);
        BindClick(_closeButton, () =>
        {
            _viewService.Show(ViewType.MainMenuWindowView);
            _viewService.Remove(Type, CloseDelaySeconds);
        });
    }

    public void UpdateTable()
    {
        _table.Bind(_questService.Quests, (quest, node) =>
        {
            var cell = node.Get<QuestViewCell>()!;
            cell.Fill(quest);
            cell.BindButtons(
                start: () => StartQuest(quest),
                speedUp: () => OnSpeedButtonClick(quest, cell),
                claim: button => ClaimQuest(quest, button));
        });
        StartRoutine(UpdateLayouts());
    }

    public void OnSpeedButtonClick(IQuest quest, QuestViewCell view) => Bonus.Claim(AdContentType.RVGoalTimerSpeedUp, watchedAd =>
    {
        SpeedUpQuest(quest, view);
        _analyticService.LogGoalTimerExpedited(quest.Prototype.ID, watchedAd);
        view.HideSpeedUpButton();
    });

    public void SpeedUpQuest(IQuest quest, QuestViewCell view)
    {
        if (quest is not TimerQuest timer)
            return;

        timer.SpeedUp();
        timer.Update(_lifeCycleService.GameDateTimeLong);
        view.OnSpeedUpButtonsUpdate();
    }

    public IEnumerator UpdateLayouts()
    {
        for (var pass = 0; pass < LayoutPasses; pass++)
            yield return UpdateLayoutOnce();
    }

    public IEnumerator UpdateLayoutOnce()
    {
        yield return new WaitForEndOfFrame();
        _table.Node.SetActive(false);
        _table.Node.SetActive(true);
    }

    private void Redraw()
    {
        _refreshButtonContentNoAds.SetActive(_iAPService.OwnsNoAds());
        _refreshButtonContent.SetActive(!_iAPService.OwnsNoAds());
        _adButton.Node.SetActive(_questService.Quests.Any(quest => quest.State.Value != QuestState.InProgress));

        if (!firstFillDone)
        {
            firstFillDone = true;
            UpdateTable();
            return;
        }

        updatingTable = true;
        _blurTransition.ObscureAction(() =>
        {
            updatingTable = false;
            if (!IsDestroyed)
                UpdateTable();
        });
    }

    private void StartQuest(IQuest quest)
    {
        if (quest.Trigger.CheckCondition())
        {
            quest.Start();
            _analyticService.LogGoalAccepted(quest.Prototype.ID);
            StartRoutine(UpdateLayouts());
        }

        _questService.Version.Value++;
    }

    private void ClaimQuest(IQuest quest, Button button)
    {
        _specialEffectsService.RequestCurrencyAnimation(quest.GetRewards(), button);
        _questService.Claim(quest);
        _analyticService.LogGoalRewardCollected(quest.Prototype.ID);
    }

    private void OnRefreshClick() => Bonus.Claim(AdContentType.GoalListResetManually, watchedAd =>
    {
        _questService.Refresh();
        if (watchedAd)
            _analyticService.LogGoalListResetManually();
    });
}
