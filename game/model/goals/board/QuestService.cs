/*
 * Runs the board as one list, _quests. LoadSave rebuilds the list from the save; OnSaveLoaded then
 * waits for game time, restarts the goals in progress and fills the board up to _maxGoals, so it
 * relies on the restored goals being there. Claim pays a completed goal, marks it claimed and
 * refreshes, which removes claimed goals, draws new ones by weight at the player's level and sorts
 * by tier. Goals that leave the board are disposed, which ends their subscriptions.
 */
namespace Loftwick.Game.Model;

/// <summary>Draws, keeps and pays out the goals of the board.</summary>
public sealed class QuestService(
    IRewardService rewardService,
    ResourceService resourceService,
    IQuestFactory questFactory,
    IQuestTriggerFactory triggerFactory,
    IPlayerService playerService,
    ILifeCycleService lifeCycleService,
    IGameEventsService gameEventsService) : IQuestService, IManualPersistent, IResetable
{
    private readonly IRewardService _rewardService = rewardService;
    private readonly ResourceService _resourceService = resourceService;
    private readonly IQuestFactory _questFactory = questFactory;
    private readonly IQuestTriggerFactory _triggerFactory = triggerFactory;
    private readonly IPlayerService _playerService = playerService;
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    private readonly Subject<string> _questClaimed = new();
    private List<IQuest> _quests = [];
    private int _maxGoals;

    /// <summary>The goals that the tutorial puts on the board, after one drawn at random.</summary>
    public static IReadOnlyList<string> TutorialGoalIds { get; } = ["goal.it.inventasandwich", "goal.it.searchforaleftsock"];

    public IReadOnlyList<IQuest> Quests => _quests;
    public Observable<string> QuestClaimed => _questClaimed;
    public ReactiveProperty<bool> KnowledgeAndLevelEnabled { get; } = new();
    public ReactiveProperty<int> Version { get; } = new();
    public Type SaveType => typeof(QuestServiceSave);

    public async Task OnSaveLoaded()
    {
        SubscribeGameEvents();
        _maxGoals = TableValue.Whole(_resourceService.GeneralSettingsPrototype.Get("setting.numberofgoals").Value);
        while (!_lifeCycleService.IsReadyGameTime.CurrentValue)
            await Time.Delay(1000);

        // A restored goal counts again only once it is started. A timer needs no start, which would also rewind it.
        foreach (var quest in _quests.Where(quest => quest is not TimerQuest && quest.State.Value == QuestState.InProgress))
            quest.Start();

        RefreshQuests(RefreshType.Simple);
    }

    /// <summary>
    /// Only the first goal with this ID is returned to Closed, even if the board holds it twice; an
    /// unknown ID does nothing.
    /// </summary>
    public void Refresh(string id) => _quests.Find(quest => quest.Prototype.ID == id)?.Refresh();

    public void Refresh()
    {
        RefreshQuests(RefreshType.Ad);
        Version.Value++;
    }

    public void Claim(IQuest quest)
    {
        if (!quest.CheckClaimable())
            return;

        _rewardService.Grant(quest.GetRewards());
        // Setting Claimed is what lets the refresh below remove the goal, and what makes
        // CheckClaimable turn down a second claim of it.
        quest.ClaimReward();
        _questClaimed.OnNext(quest.Prototype.ID);
        RefreshQuests(RefreshType.Simple);
        Version.Value++;
    }

    public object GetSave() => new QuestServiceSave
    {
        KnowledgeAndLevelEnabled = KnowledgeAndLevelEnabled.Value,
        QuestSaves = [.. _quests.Select(quest => quest.GetSave())],
    };

    public void LoadSave(object record)
    {
        var save = (QuestServiceSave)record;
        RemoveWhere(_ => true);
        // Add runs Init before Load puts the saved row, state and progress in place. A goal with
        // rewards that cannot be paid is left out, and the refresh in OnSaveLoaded can fill its
        // place.
        foreach (var questSave in save.QuestSaves.Where(saved => saved.Prototype.CheckRewards(_rewardService)))
            Add(questSave.Prototype)?.Load(questSave);
        KnowledgeAndLevelEnabled.Value = save.KnowledgeAndLevelEnabled;
    }

    /// <summary>A new player's board is empty until goals are dealt.</summary>
    public void LoadDefaults()
    {
    }

    public Task Reset()
    {
        // The same goals stay on the board, each without progress; nothing new is drawn here.
        _quests.ForEach(quest => quest.Refresh());
        SubscribeGameEvents();
        return Task.CompletedTask;
    }

    private void SubscribeGameEvents()
    {
        _gameEventsService.Subscribe(GameEventType.generateTutorialGoals, SeedTutorialGoals, tutorialEvent: true);
        _gameEventsService.Subscribe(
            GameEventType.enableGoalKnowledgeAndLevel, () => KnowledgeAndLevelEnabled.Value = true, tutorialEvent: true);
    }

    private void RefreshQuests(RefreshType refreshType)
    {
        // The state picks the goals to replace: Simple takes the claimed ones, Ad the ones never
        // accepted. The other refresh types throw, as the board has no such groups.
        var spent = refreshType switch
        {
            RefreshType.Simple => QuestState.Claimed,
            RefreshType.Ad => QuestState.Closed,
            _ => throw new ArgumentOutOfRangeException(nameof(refreshType), refreshType, null),
        };
        RemoveWhere(quest => quest.State.Value == spent);
        // With a limit of 5 and 3 goals left, 2 are drawn. With 6 goals the count is -1 and the
        // loop in Draw does not run.
        Draw(_maxGoals - _quests.Count);
        // The sort is stable, so goals of equal tier keep their order. It assigns a new list, so a
        // Quests reference taken earlier no longer follows the board.
        _quests = [.. _quests.OrderByDescending(quest => quest.Prototype.Tier)];
    }

    private void SeedTutorialGoals()
    {
        RemoveWhere(_ => true);
        Draw(1);
        foreach (var id in TutorialGoalIds)
        {
            if (_resourceService.QuestPrototype.Data.TryGetValue(id, out var prototype))
                Add(prototype);
            else
                Log.Error($"The tutorial's goal {id} is not in the table");
        }
    }

    // Each draw is from the whole pool, so the board can hold a goal twice.
    private void Draw(int count)
    {
        var level = _playerService.Level.Value;
        var pool = _resourceService.QuestPrototype.Data.Values.Where(prototype => prototype.CharacterLevel == level).ToList();
        for (var i = 0; i < count; i++)
        {
            // The pool does not change inside the loop, so a failed pick ends the whole draw.
            if (pool.RandomElementByWeight(prototype => (float)prototype.Probability) is not { } drawn)
            {
                Log.Error($"There are no goals for level {level}");
                return;
            }

            // A row that cannot be created still uses up its draw, so the board can stay one short
            // until the next refresh.
            Add(drawn);
        }
    }

    private IQuest? Add(QuestPrototype prototype)
    {
        var quest = _questFactory.TryCreate(prototype, _triggerFactory);
        if (quest is not null)
            _quests.Add(quest);
        return quest;
    }

    private void RemoveWhere(Predicate<IQuest> leaves)
    {
        // The predicate runs twice, once to dispose and once to filter, so it has to give the same
        // answer for a goal after its disposal.
        _quests.FindAll(leaves).ForEach(quest => quest.Dispose());
        _quests = _quests.FindAll(quest => !leaves(quest));
    }
}
