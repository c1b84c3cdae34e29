/*
 * Keeps a saved level for each skill and works out prices, bonuses and progress from that level
 * and the skill's table row. OnSaveLoaded and Reset both run Setup, which gives each row without a
 * state one at level 0; UpgradeSkill buys nothing for a skill that has no state. Listeners hear of
 * an upgrade only after the money, level and reward have changed, so an income computed on the
 * signal includes the new level.
 */
namespace Loftwick.Game.Model;

/// <summary>Holds the skill levels and sells the next one.</summary>
public sealed class SkillService(
    ResourceService resourceService,
    IMoneyService moneyService,
    IRewardService rewardService,
    IGameEventsService gameEventsService) : ISkillService
{
    private static readonly RewardPrototype UpgradeReward = new() { ID = "none", Type = nameof(KnowlegdeReward), Value = 1 };

    private readonly ResourceService _resourceService = resourceService;
    private readonly IMoneyService _moneyService = moneyService;
    private readonly IRewardService _rewardService = rewardService;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private readonly Subject<Unit> _onSkillUpdated = new();
    private readonly Subject<Unit> _onSkillUpdatedMax = new();

    [Persistent] private List<SkillState> _skillStates = [];

    public IReadOnlyList<SkillState> SkillsState => _skillStates;
    public Observable<Unit> OnSkillUpdated => _onSkillUpdated;
    public Observable<Unit> OnSkillUpdatedMax => _onSkillUpdatedMax;

    private CollectionRepository<SkillPrototype> Skills => _resourceService.SkillsPrototype;

    // The save may hold states of skills that have since left the table.
    private IEnumerable<SkillState> KnownStates => _skillStates.Where(state => Skills.Data.ContainsKey(state.ID));

    public Task OnSaveLoaded()
    {
        Setup();
        return Task.CompletedTask;
    }

    public List<SkillPrototype> GetSkillPrototypesBy(string jobId) => [.. Skills.Data.Values.Where(skill => skill.JobID == jobId)];

    public SkillState? GetStateBy(string id) => _skillStates.Find(state => state.ID == id);

    /// <summary>
    /// Level 0 costs exactly BaseCost in both formulas. With a BaseCost of 100 and a Coef of 10,
    /// level 5 costs 100 to the power 1.5, which is 1000. With a BaseCost of 0.5 and Coef times
    /// MaxSkill equal to 1, level 1 costs 0.5 * 2 squared, which is 2.
    /// </summary>
    public double GetSkillPrice(string id)
    {
        var skill = Skills.Get(id);
        var level = LevelOf(id);

        // A power of a base cost of 1 or less would not rise.
        var price = skill.BaseCost > 1
            ? Math.Pow(skill.BaseCost, level / skill.Coef + 1)
            : skill.BaseCost * Math.Pow(level + 1, 1 / (skill.Coef * skill.MaxSkill) + 1);
        return Math.Round(price, 2);
    }

    public bool IsSkillUpgradePossible(string id) =>
        LevelOf(id) < Skills.Get(id).MaxSkill && _moneyService.Money.IsEnough(GetSkillPrice(id));

    public void UpgradeSkill(string id)
    {
        if (!IsSkillUpgradePossible(id) || GetStateBy(id) is not { } state)
            return;

        // Has to precede the level change, because the price depends on the current level and
        // would afterwards be that of the following one.
        _moneyService.Money.Spent(GetSkillPrice(id));
        state.Level++;
        _rewardService.Grant(UpgradeReward);

        _onSkillUpdated.OnNext(Unit.Default);
        if (IsSkillMaxed(id))
            _onSkillUpdatedMax.OnNext(Unit.Default);

        var skill = Skills.Get(id);
        _analyticService.LogSkillPurchased(id, skill.JobID, skill.Tier, state.Level);
    }

    public bool IsSkillMaxed(string id) => LevelOf(id) == Skills.Get(id).MaxSkill;

    /// <summary>
    /// Shares add up and do not compound: 0.02 at level 5 and 0.05 at level 2 give 0.2.
    /// </summary>
    public double GetTotalSkillsBonus() => KnownStates.Sum(state => Skills.Get(state.ID).BonusIncome * state.Level);

    public double GetTotalSkillBonusBy(string id) => Skills.Get(id).BonusIncome * LevelOf(id);

    /// <summary>
    /// The added 1 turns a share into a factor, so 0.25 is shown as 1.25.
    /// </summary>
    public string GetTotalSkillBonusStringBy(string id) => "x" + QyrUtils.ToShortQyrString(GetTotalSkillBonusBy(id) + 1);

    public float GetSkillProgress(string id) => (float)LevelOf(id) / Skills.Get(id).MaxSkill;

    public string GetSkillProgressText(string id) => $"{LevelOf(id)}/{Skills.Get(id).MaxSkill}";

    /// <summary>
    /// Also true for a job that has no skills.
    /// </summary>
    public bool IsAllSkillResearchBy(string jobid) => GetSkillPrototypesBy(jobid).All(skill => IsSkillMaxed(skill.ID));

    public Task Reset()
    {
        _skillStates.Clear();
        Setup();
        return Task.CompletedTask;
    }

    private void Setup()
    {
        // The loop walks the table's keys, not the states, so adding states inside it is allowed.
        foreach (var id in Skills.Data.Keys.Where(id => GetStateBy(id) is null))
            _skillStates.Add(new SkillState { ID = id });

        _gameEventsService.Subscribe(GameEventType.checkEnoughMoneyForSkill, TopUpForFirstSkill, tutorialEvent: true);
    }

    private void TopUpForFirstSkill()
    {
        if (KnownStates.FirstOrDefault() is not { } first)
            return;

        var price = GetSkillPrice(first.ID);
        // Adds the whole price, not the shortfall: 4 held against a price of 10 becomes 14.
        if (!_moneyService.Money.IsEnough(price))
            _moneyService.Money.Add(price);
    }

    /// <summary>
    /// An id without a state counts as level 0.
    /// </summary>
    private int LevelOf(string id) => GetStateBy(id)?.Level ?? 0;
}
