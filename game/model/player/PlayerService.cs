/*
 * Holds the character's profile, knowledge, respect and level, and publishes changes through
 * reactive properties and streams. OnResourceLoaded has to run first, since it builds the stats
 * and the level table that the rest reads. Respect raises the level only by way of a window:
 * AddRespect finds a level due, RequestLevelUp asks for the window, and OnLevelUpShown moves up
 * once it is shown. Until then Level lags behind respect. SetDirty raises Version, which tells
 * observers to read the state again.
 */
namespace Loftwick.Game.Model;

/// <summary>The character's profile, scores and level.</summary>
public sealed partial class PlayerService(ResourceService resourceService, IGameEventsService gameEventsService) : IPlayerService
{
    private readonly ResourceService _resourceService = resourceService;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IViewService _viewService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;

    private readonly Subject<int> _levelGained = new();
    private readonly Subject<double> _onKnowledgeAdded = new();
    private readonly Subject<double> _onRespectAdded = new();

    /// <summary>
    /// Until Activate sets this, ApplyStatsChange leaves both stats untouched.
    /// </summary>
    [Persistent] private bool _profileActivated;
    [Persistent] private bool _healthDeclineEnabled;
    [Persistent] private bool _happinessDeclineEnabled;
    [Persistent] private string _name = "";
    [Persistent] private Gender _gender;
    [Persistent] private CompanyType _companyType;
    /// <summary>
    /// True from the request until the window is shown, so that further gains of respect do not ask
    /// for a second window.
    /// </summary>
    private bool _levelUpPending;

    public ReactiveProperty<int> Version { get; } = new();
    public ReactiveProperty<double> Knowledge { get; } = new();
    public ReactiveProperty<double> Respect { get; } = new();
    public ReactiveProperty<int> Level { get; } = new();
    public ReactiveProperty<bool> LevelViewEnabled { get; } = new();
    public Observable<int> LevelGained => _levelGained;
    public Observable<double> OnKnowledgeAdded => _onKnowledgeAdded;
    public Observable<double> OnRespectAdded => _onRespectAdded;
    public LevelsData LevelsData { get; set; } = null!;

    /// <summary>
    /// Both stat maximums are read from this row, so Level must name an existing row before a stat
    /// is clamped or its fraction is read.
    /// </summary>
    public LevelPrototype LevelPrototype =>
        LevelsData.GetPrototypeByLevel(Level.Value) ?? throw new InvalidOperationException($"The level table has no level {Level.Value}");

    /// <summary>
    /// Null at the top of the table, where the lookup also logs an error.
    /// </summary>
    public LevelPrototype? NextLevelPrototype => LevelsData.GetPrototypeByLevel(Level.Value + 1);

    /// <summary>
    /// The cast drops any fraction: 2.9 pays 2.
    /// </summary>
    public int ZaduzudsPerLevel => (int)Setting("setting.ZaduzudsPerLevel");

    public Gender Gender
    {
        get => _gender;
        set
        {
            _gender = value;
            SetDirty();
        }
    }

    public string Name
    {
        get => _name;
        set
        {
            _name = value;
            // Every assignment through the property is reported, even one that repeats the same
            // name.
            _analyticService.LogCharNameAssigned(value);
            SetDirty();
        }
    }

    public CompanyType CompanyType
    {
        get => _companyType;
        set
        {
            _companyType = value;
            SetDirty();
        }
    }

    private bool IsLevelUpDue => LevelsData.GetLevel(Respect.Value) > Level.Value;

    public Task OnResourceLoaded()
    {
        // The stats come before the subscriptions, which use their ViewEnabled, and the level
        // table comes before the level that is read from it.
        HealthStat = CreateStat(CohortType.health);
        HappinessStat = CreateStat(CohortType.happiness);
        SubscribeGameEvents();
        LevelsData = new LevelsData(_resourceService.LevelsPrototype.Data, this);
        Level.Value = LevelsData.GetLevel(Respect.Value);
        return Task.CompletedTask;
    }

    public void SetDirty() => Version.Value++;

    public void Activate()
    {
        _profileActivated = true;
        SetDirty();
    }

    public bool IsActivated() => _profileActivated;

    public void AddKnowledge(double amount)
    {
        // A negative amount adds nothing here, but the stream passes on the amount as it was
        // given.
        Knowledge.Value += Math.Max(0, amount);
        _onKnowledgeAdded.OnNext(amount);
        SetDirty();
    }

    public void AddRespect(int amount)
    {
        Respect.Value += Math.Max(0, amount);
        // Tests the total and not the amount, so even a gain of 0 requests a level-up that is
        // already due.
        if (IsLevelUpDue)
            RequestLevelUp();
        _onRespectAdded.OnNext(amount);
        SetDirty();
    }

    public LevelPrototype? GetLevelByRespect() => GetLevelByRespect(Respect.Value);

    public LevelPrototype? GetLevelByRespect(double respect) => LevelsData.GetLevelByRespect(respect);

    /// <summary>Moves to a level and pays its reward. Both stats keep their fraction of the new, larger maximum.</summary>
    public void OnLevelUp(LevelPrototype newLevel)
    {
        // Both fractions must be read before Level changes, as they divide by the old maximum.
        // Happiness of 50 out of 100 is 0.5, and becomes 60 when the new maximum is 120.
        var happiness = HappinessStat.Fraction;
        var health = HealthStat.Fraction;
        Level.Value = newLevel.Level;
        // The larger maximum has lowered the fraction, so the setter also announces the difference
        // as a gain, 10 in that example.
        HappinessStat.Fraction = happiness;
        HealthStat.Fraction = health;

        _moneyService.PremiumMoney.Add(ZaduzudsPerLevel);
        _analyticService.LogCharLevelGained(newLevel.Level);
        // Comes last, so listeners find the level, the stats and the money already updated.
        _levelGained.OnNext(newLevel.Level);
    }

    private void RequestLevelUp()
    {
        // A request for a window that is still open would be dropped, and would then stay pending for good.
        if (_levelUpPending || _viewService.Exists(ViewType.LevelUpWindowView))
            return;

        // Set before Show, so that a window shown at once can clear the flag; the other order
        // would leave it set.
        _levelUpPending = true;
        _viewService.Show(ViewType.LevelUpWindowView, new LevelUpViewData { onShow = OnLevelUpShown, AffectedByDelayToken = true });
    }

    /// <summary>
    /// Moves up one level per window. With respect enough for level 6 at Level 4 it goes to 5, and
    /// the next gain of respect or load requests the rest.
    /// </summary>
    private void OnLevelUpShown()
    {
        _levelUpPending = false;

        // A reset may have taken the respect away while the window waited.
        if (IsLevelUpDue && NextLevelPrototype is { } next)
            OnLevelUp(next);
    }

    /// <summary>
    /// Needs both stats to exist, as it hands over their display switches.
    /// </summary>
    private void SubscribeGameEvents()
    {
        _gameEventsService.Subscribe(GameEventType.enableStatDecline, EnableStatDecline, tutorialEvent: true);
        SwitchOnAt(GameEventType.enableHealthView, HealthStat.ViewEnabled);
        SwitchOnAt(GameEventType.enableLevelView, LevelViewEnabled);
        SwitchOnAt(GameEventType.enableHappinessView, HappinessStat.ViewEnabled);
    }

    /// <summary>
    /// The handler keeps this very property object, so a stat created later would not be switched
    /// on by it.
    /// </summary>
    private void SwitchOnAt(GameEventType gameEvent, ReactiveProperty<bool> display) =>
        _gameEventsService.Subscribe(gameEvent, () => display.Value = true, tutorialEvent: true);

    private double Setting(string key) => _resourceService.GeneralSettingsPrototype.Get(key).Value;
}
