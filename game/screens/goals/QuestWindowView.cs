/*
 * Runs the goals board. Setup ties the version of the quest service and any purchase to one
 * reaction, Redraw, which fills the table directly the first time and behind a blur from then on.
 * UpdateTable notes where the cards stand, fills the cells and wires their buttons, and then lets
 * the cards slide to their new places. The button handlers act on the goal or the quest service,
 * and the board follows through the version.
 */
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
    /// <summary>
    /// Set by the first Redraw and not cleared again, so the blur is left out just once.
    /// </summary>
    private bool firstFillDone;
    /// <summary>
    /// True from the moment a blurred redraw is asked for until its callback runs. The validator in
    /// Setup reports false for that time.
    /// </summary>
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
        // A purchase matters as well, because owning the ad-free product changes the refresh
        // button and the ad marks on the cards.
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
        // Has to be read before the binding, which gives the cells other goals and may move them.
        var seenAt = PlacesOnBoard();
        _table.Bind(_questService.Quests, (quest, node) =>
        {
            var cell = node.Children[0].Get<QuestViewCell>()!;
            cell.Fill(quest);
            cell.BindButtons(
                start: () => StartQuest(quest),
                speedUp: () => OnSpeedButtonClick(quest, cell),
                claim: button => ClaimQuest(quest, button));
        });
        SlideToNewPlaces(seenAt);
        StartRoutine(UpdateLayouts());
    }

    public void OnSpeedButtonClick(IQuest quest, QuestViewCell view) => Bonus.Claim(AdContentType.RVGoalTimerSpeedUp, watchedAd =>
    {
        SpeedUpQuest(quest, view);
        _analyticService.LogGoalTimerExpedited(quest.Prototype.ID, watchedAd);
        // Comes last, because SpeedUpQuest updates the controls and may show this button again.
        view.HideSpeedUpButton();
    });

    public void SpeedUpQuest(IQuest quest, QuestViewCell view)
    {
        if (quest is not TimerQuest timer)
            return;

        timer.SpeedUp();
        // The order counts: the timer is skipped, then updated to the present game time, and then
        // the controls are chosen from its state and time left.
        timer.Update(_lifeCycleService.GameDateTimeLong);
        view.OnSpeedUpButtonsUpdate();
    }

    public IEnumerator UpdateLayouts()
    {
        // Each pass waits for the end of a frame, so the passes fall in successive frames and a
        // later one can settle sizes that changed after an earlier one.
        for (var pass = 0; pass < LayoutPasses; pass++)
            yield return UpdateLayoutOnce();
    }

    public IEnumerator UpdateLayoutOnce()
    {
        yield return new WaitForEndOfFrame();
        // Switching the table off and on makes its layout start afresh. It happens at the end of
        // the frame, with no yield in between.
        _table.Node.SetActive(false);
        _table.Node.SetActive(true);
    }

    /// <summary>Where each goal's card stands now, as the distance of its top below the top of the board.</summary>
    private Dictionary<IQuest, float> PlacesOnBoard()
    {
        // Goals are matched by identity, so a different object counts as a new goal even if it
        // equals the old one.
        var places = new Dictionary<IQuest, float>(ReferenceEqualityComparer.Instance);
        // Hidden places are left out, as they may still hold a goal from an earlier fill.
        foreach (var place in _table.Elements.Where(place => place.ActiveSelf))
        {
            if (place.Children[0].Get<QuestViewCell>()?.Quest is { } quest)
                places[quest] = Depth(place.Children[0]);
        }

        return places;
    }

    // The board keeps its order, which may have changed. Each card starts where its goal was seen, and slides to its new place;
    // a goal new to the board starts where one that has left it was.
    private void SlideToNewPlaces(Dictionary<IQuest, float> seenAt)
    {
        // The slides are stopped only now, after the old places were measured, so a card caught in
        // mid-slide goes on from where it was seen. It must still come before the new places are
        // measured.
        foreach (var place in _table.Elements)
            place.Get<QuestCellSlide>()!.Stop();

        // Nothing was on the board before, as at the first fill, so the cards simply appear in
        // place.
        if (seenAt.Count == 0)
            return;

        var shown = _questService.Quests.ToHashSet(ReferenceEqualityComparer.Instance);
        // Sorted from the top down. If goals at depths 300 and 600 have left, the first new goal
        // in board order starts at 300 and the second at 600.
        var vacated = new Queue<float>(seenAt.Where(seen => !shown.Contains(seen.Key)).Select(seen => seen.Value).Order());
        // Without this the depths below would still be those of the layout before the binding.
        Layout.RebuildNow(_table.Node);
        foreach (var place in _table.Elements.Where(place => place.ActiveSelf))
        {
            if (place.Children[0].Get<QuestViewCell>()?.Quest is not { } quest)
                continue;

            // A goal seen at 600 that now stands at 300 slides from 300 below its place. A new
            // goal with no vacated depth left to take does not slide.
            if (seenAt.TryGetValue(quest, out var depth) || vacated.TryDequeue(out depth))
                place.Get<QuestCellSlide>()!.SlideFrom(depth - Depth(place.Children[0]));
        }
    }

    /// <summary>
    /// World Y grows upwards, so the difference grows down the board. Scrolling moves the table and
    /// the card together and does not change it.
    /// </summary>
    private float Depth(Node card) => _table.Node.WorldRect.YMax - card.WorldRect.YMax;

    private void Redraw()
    {
        _refreshButtonContentNoAds.SetActive(_iAPService.OwnsNoAds());
        _refreshButtonContent.SetActive(!_iAPService.OwnsNoAds());
        // Hidden when the goals are all in progress, and also when there are none.
        _adButton.Node.SetActive(_questService.Quests.Any(quest => quest.State.Value != QuestState.InProgress));

        if (!firstFillDone)
        {
            firstFillDone = true;
            UpdateTable();
            return;
        }

        updatingTable = true;
        // The table is filled in the callback, and the window may be gone by then, hence the
        // check. The flag is cleared in either case.
        _blurTransition.ObscureAction(() =>
        {
            updatingTable = false;
            if (!IsDestroyed)
                UpdateTable();
        });
    }

    private void StartQuest(IQuest quest)
    {
        // Checked again at the tap, since the condition may have changed after the button was
        // shown.
        if (quest.Trigger.CheckCondition())
        {
            quest.Start();
            _analyticService.LogGoalAccepted(quest.Prototype.ID);
            StartRoutine(UpdateLayouts());
        }

        // Raised even if the goal could not start, so that the card is drawn again and shows the
        // condition as it is now.
        _questService.Version.Value++;
    }

    private void ClaimQuest(IQuest quest, Button button)
    {
        // Requested before the claim, while the goal and its button are still on the board.
        _specialEffectsService.RequestCurrencyAnimation(quest.GetRewards(), button);
        _questService.Claim(quest);
        _analyticService.LogGoalRewardCollected(quest.Prototype.ID);
    }

    private void OnRefreshClick() => Bonus.Claim(AdContentType.GoalListResetManually, watchedAd =>
    {
        _questService.Refresh();
        // The list is refreshed either way, but the event is logged just for a watched ad.
        if (watchedAd)
            _analyticService.LogGoalListResetManually();
    });
}
