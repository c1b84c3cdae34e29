/*
 * Keeps the chain's goals and sorts them into groups by the class of their trigger. GetNextQuest
 * offers the opening sequence until the ComebackId goal is claimed, and after that works in
 * passes: short goals up to _shortQuestsClaimedMax claims, then long goals up to
 * _longQuestsClaimedMax. Claim applies the rewards, signals, marks the goal and counts it, and the
 * counters choose the group of the next call. LoadSave and LoadDefaults build the goals, while
 * OnSaveLoaded reads the two limits that the passes depend on.
 */
namespace Loftwick.Game.Model;

/// <summary>Keeps one goal per row of the chain's table, and decides which comes next.</summary>
public sealed partial class TutorialQuestService(
    IRewardService rewardService,
    ResourceService resourceService,
    IQuestFactory questFactory,
    IQuestTriggerFactory triggerFactory,
    ILifeCycleService lifeCycleService,
    IGameEventsService gameEventsService) : ITutorialQuestService, IManualPersistent, IResetable
{
    /// <summary>The goal that ends the opening sequence.</summary>
    public const string ComebackId = "tutorquest.it.comebackin2hours";

    private readonly IRewardService _rewardService = rewardService;
    private readonly ResourceService _resourceService = resourceService;
    private readonly IQuestFactory _questFactory = questFactory;
    private readonly IQuestTriggerFactory _triggerFactory = triggerFactory;
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    private readonly Subject<string> _questClaimed = new();
    private readonly List<IQuest> _quests = [];
    private List<string> _finishedQuests = [];
    private int _shortQuestsClaimedMax;
    private int _longQuestsClaimedMax;

    public IReadOnlyList<IQuest> Quests => _quests;
    public Observable<string> QuestClaimed => _questClaimed;
    public ReactiveProperty<int> ShortQuestsClaimed { get; } = new();
    public ReactiveProperty<int> LongQuestsClaimed { get; } = new();
    public ReactiveProperty<bool> TutorialQuestEnabled { get; } = new();
    public Type SaveType => typeof(TutorialQuestServiceSave);

    /// <summary>
    /// The finished list counts as well, so the passes can begin even if the table has no row for
    /// this goal.
    /// </summary>
    private bool IsComebackDone => Find(ComebackId)?.State.Value == QuestState.Claimed || IsClaimed(ComebackId);

    public async Task OnSaveLoaded()
    {
        _shortQuestsClaimedMax = (int)_resourceService.GeneralSettingsPrototype.Get("shortGoals.maxCount").Value;
        _longQuestsClaimedMax = (int)_resourceService.GeneralSettingsPrototype.Get("longGoals.maxCount").Value;
        SubscribeGameEvents();
        while (!_lifeCycleService.IsReadyGameTime.CurrentValue)
            await Time.Delay(1000);
    }

    /// <summary>
    /// The pattern covers both trigger classes before &amp;&amp; applies, so a JobTaken goal has to
    /// be unclaimed too. The first match in list order wins, and null means that the opening
    /// sequence has nothing left to offer.
    /// </summary>
    public IQuest? GetNextQuest() =>
        IsComebackDone ? NextRepeating() : _quests.Find(quest => quest.Trigger is TutorialQuestCompleted or JobTaken && IsUnclaimed(quest));

    public void Refresh(string id) => Find(id)?.Refresh();

    public void Refresh(RefreshType type)
    {
        foreach (var quest in Group(type))
        {
            quest.Refresh();
            // This matters for All, since CountClaim puts only goals that are neither short nor
            // long on the list.
            _finishedQuests.Remove(quest.Prototype.ID);
        }
    }

    public void Claim(IQuest quest)
    {
        if (!quest.CheckClaimable())
            return;

        // All are sized before any is applied, so that none grows from another.
        var rewards = quest.GetRewards().ConvertAll(reward => quest.CreateSizedReward(reward, _rewardService));
        rewards.ForEach(reward => reward.Apply());

        // Listeners run while the goal is still Completed and the counters have not moved, so a
        // GetNextQuest call from one of them can return this same goal.
        _questClaimed.OnNext(quest.Prototype.ID);
        quest.ClaimReward();
        CountClaim(quest);
    }

    public bool IsClaimed(string id) => _finishedQuests.Contains(id);

    public object GetSave() => new TutorialQuestServiceSave
    {
        TutorialQuestEnabled = TutorialQuestEnabled.Value,
        QuestSaves = [.. _quests.Select(quest => quest.GetSave())],
        FinishedQuests = [.. _finishedQuests],
        ShortQuestCount = ShortQuestsClaimed.Value,
        LongQuestCount = LongQuestsClaimed.Value,
    };

    public void LoadSave(object record)
    {
        var save = (TutorialQuestServiceSave)record;
        // The table is the starting point: a row that the save lacks still gets a fresh goal, and
        // saved entries are laid over the goals with the same ID.
        BuildQuests();
        foreach (var questSave in save.QuestSaves ?? [])
            Restore(questSave);

        // The list is copied, so later claims do not alter the save record.
        _finishedQuests = [.. save.FinishedQuests ?? []];
        ShortQuestsClaimed.Value = save.ShortQuestCount;
        LongQuestsClaimed.Value = save.LongQuestCount;
        TutorialQuestEnabled.Value = save.TutorialQuestEnabled;
    }

    public void LoadDefaults() => BuildQuests();

    public Task Reset()
    {
        SubscribeGameEvents();
        TutorialQuestEnabled.Value = false;
        _finishedQuests.Clear();
        ResetCounters();
        Refresh(RefreshType.All);
        return Task.CompletedTask;
    }

    private static bool IsUnclaimed(IQuest quest) => quest.State.Value != QuestState.Claimed;

    private IQuest? Find(string id) => _quests.Find(quest => quest.Prototype.ID == id);

    /// <summary>
    /// Goals of the opening sequence belong to All alone. Ad concerns the board and matches nothing
    /// here.
    /// </summary>
    private List<IQuest> Group(RefreshType type) => _quests.FindAll(quest => type switch
    {
        RefreshType.All => true,
        RefreshType.Simple => quest.Trigger is ShortQuestCompleted or LongQuestCompleted,
        RefreshType.Short => quest.Trigger is ShortQuestCompleted,
        RefreshType.Long => quest.Trigger is LongQuestCompleted,
        _ => false,
    });

    private void SubscribeGameEvents() =>
        _gameEventsService.Subscribe(GameEventType.enableTutorialQuestView, () => TutorialQuestEnabled.Value = true, tutorialEvent: true);

    private void BuildQuests()
    {
        // Goals of an earlier load would otherwise keep their subscriptions after leaving the
        // list.
        _quests.ForEach(quest => quest.Dispose());
        _quests.Clear();
        foreach (var prototype in _resourceService.TutorialQuestPrototype.Data.Values)
        {
            if (_questFactory.TryCreate(prototype, _triggerFactory) is { } quest)
                _quests.Add(quest);
        }

        if (Find(ComebackId) is null)
            Log.Error($"The goal chain has no {ComebackId}, so it ends with its opening sequence");
    }

    private void Restore(QuestSave? save)
    {
        // An entry without its row cannot say which goal it was, so it is left out as a damaged one.
        if (save?.Prototype?.ID is not { } id || Find(id) is not { } quest)
            return;

        // A goal of the chain cannot be left out, so a damaged copy of its row gives way to the table's.
        using var trial = _questFactory.TryCreate(save.Prototype, _triggerFactory);
        // The trial goal only shows whether the saved row can be initialised, and it is disposed
        // on return. When the table's row steps in, the saved state and progress are still kept.
        if (trial is null || !save.Prototype.CheckRewards(_rewardService))
            save.Prototype = quest.Prototype;

        // The base Load leaves Trigger as the table's row set it, so the saved row does not decide
        // the goal's group.
        quest.Load(save);
    }

    private IQuest? NextRepeating()
    {
        // Fully claimed groups reopen before the choice, because a pass may be longer than its
        // group: with 3 short goals and a limit of 5, the fourth pick needs the first three back.
        RefreshWhenAllClaimed(RefreshType.Short);
        RefreshWhenAllClaimed(RefreshType.Long);

        var candidates = CurrentPass().FindAll(IsUnclaimed);
        // After the refreshes above, this happens when the group has no goals or when both
        // counters stand at their limits.
        if (candidates.Count == 0)
        {
            Log.Error("TutorialQuestService: Unexpected behaviour while getting next quest, aborting");
            return null;
        }

        // A goal waiting for its claim comes before one in progress, wherever they stand in the
        // list, and either one keeps the choice fixed from call to call.
        var underWay = candidates.Find(quest => quest.State.Value == QuestState.Completed)
            ?? candidates.Find(quest => quest.State.Value == QuestState.InProgress);
        if (underWay is not null)
            return underWay;

        // Every candidate is Closed at this point, so drawing a new target cannot change a goal
        // that the player has accepted.
        var picked = candidates[Rng.Range(0, candidates.Count)];
        (picked as IRandomQuest)?.SetGoal();
        return picked;
    }

    private void RefreshWhenAllClaimed(RefreshType type)
    {
        // An empty group passes this test too, and Refresh then has nothing to do.
        if (!Group(type).Any(IsUnclaimed))
            Refresh(type);
    }

    /// <summary>
    /// With limits of 3 short and 2 long, claims 1 to 3 come from the short group and claims 4 and
    /// 5 from the long one; the fifth resets the counters and the next pass begins.
    /// </summary>
    private List<IQuest> CurrentPass()
    {
        if (ShortQuestsClaimed.Value < _shortQuestsClaimedMax)
            return Group(RefreshType.Short);

        return LongQuestsClaimed.Value < _longQuestsClaimedMax ? Group(RefreshType.Long) : [];
    }

    private void CountClaim(IQuest quest)
    {
        switch (quest.Trigger)
        {
            case ShortQuestCompleted:
                ShortQuestsClaimed.Value++;
                break;
            case LongQuestCompleted:
                // The reset has to follow the last long claim, since CurrentPass returns an empty
                // list while both counters are at their limits.
                LongQuestsClaimed.Value++;
                if (LongQuestsClaimed.Value >= _longQuestsClaimedMax)
                    ResetCounters();
                break;
            default:
                // IsClaimed reads this list, so short and long goals, which come round again, are
                // only counted.
                _finishedQuests.Add(quest.Prototype.ID);
                break;
        }
    }

    private void ResetCounters()
    {
        ShortQuestsClaimed.Value = 0;
        LongQuestsClaimed.Value = 0;
    }
}
