/*
 * Holds one BoostCollection per BoosterType and routes calls to it through Collection. Callers add
 * and query boosters, GetSave and LoadSave carry them to and from the save record, and after
 * OnSaveLoaded a tick each second drops the ended ones. Additions and expiries are announced on
 * two streams, after the collections have changed. A game event can also raise the player's money
 * to the price of the first boosters.
 */
namespace Loftwick.Game.Model;

/// <summary>Keeps one collection of boosters per kind and lets the timed ones expire.</summary>
public sealed partial class BoosterService(
    ILifeCycleService lifeCycleService,
    ResourceService resourceService,
    IGameEventsService gameEventsService,
    IMoneyService moneyService) : IBoosterService, IManualPersistent, IResetable
{
    /// <summary>
    /// The kinds that the second tick looks after. A kind outside this list is neither cleared of
    /// ended boosters nor recomputed by the tick.
    /// </summary>
    private static readonly BoosterType[] TimedKinds = [BoosterType.Health, BoosterType.Happiness, BoosterType.MoneyIncomeMult];

    private readonly Subject<(BoosterStateBase State, BoosterType Type)> _onBoosterAdded = new();
    private readonly Subject<Unit> _onBoosterRemoved = new();
    /// <summary>
    /// Health and happiness add up, so without boosters they yield 0. The other kinds multiply and
    /// yield 1, which leaves the boosted amount as it is.
    /// </summary>
    private readonly BoostCollection _healthBooster = new(BoostCollection.BoostMergeType.Sum);
    private readonly BoostCollection _happinessBooster = new(BoostCollection.BoostMergeType.Sum);
    private readonly BoostCollection _healthDeclineBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _happinessDeclineBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _moneyOfflineBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _moneyIncomeBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _attireCostBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _rideCostBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _realEstateCostBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly BoostCollection _respectBooster = new(BoostCollection.BoostMergeType.Mult);
    private readonly CompositeDisposable _compositeDisposable = [];
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly ResourceService _resourceService = resourceService;
    private readonly IGameEventsService _gameEventsService = gameEventsService;
    private readonly IMoneyService _moneyService = moneyService;

    public Observable<(BoosterStateBase State, BoosterType Type)> OnBoosterAdded => _onBoosterAdded;
    public Observable<Unit> OnBoosterRemoved => _onBoosterRemoved;
    public Type SaveType => typeof(BoosterServiceSave);

    private IEnumerable<BoosterPrototype> Rows => _resourceService.BoosterPrototype.Data.Values;

    public Task OnSaveLoaded()
    {
        // Ticks are ignored until the game time is ready, or end times would be compared with a
        // clock that isn't set up yet.
        _compositeDisposable.Add(_lifeCycleService.SecondTick
            .Where(_ => _lifeCycleService.IsReadyGameTime.CurrentValue)
            .Subscribe(_ => Update(_lifeCycleService.GameDateTimeLong)));
        SubscribeGameEvents();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The collection is updated before the event goes out, so a subscriber that reads BoostValue
    /// already gets the new value.
    /// </summary>
    public void AddBooster(BoosterStateBase state, BoosterType type)
    {
        Collection(type).Add(state);
        _onBoosterAdded.OnNext((state, type));
    }

    public double BoostValue(BoosterType type) => Collection(type).Value;

    public BoosterStateBase? Get(string id, BoosterType type) => Collection(type).GetBoost(id);

    public List<BoosterData> GetBoostersByType(BoosterType type) => Collection(type).GetDatas();

    public List<BoosterPrototype> GetAllBoosters() => [.. Rows.Where(row => Get(row.ID, row.Type) is not null)];

    public object GetSave() => new BoosterServiceSave
    {
        Health = Save(BoosterType.Health),
        Happiness = Save(BoosterType.Happiness),
        MoneyOfflineMult = Save(BoosterType.MoneyOfflineMult),
        HealthDeclineMult = Save(BoosterType.HealthDeclineMult),
        HappinessDeclineMult = Save(BoosterType.HappinessDeclineMult),
        MoneyIncomeMult = Save(BoosterType.MoneyIncomeMult),
        AttireCost = Save(BoosterType.AttireCost),
        RideCost = Save(BoosterType.RideCost),
        RealEstateCost = Save(BoosterType.RealEstateCost),
        RespectMult = Save(BoosterType.RespectMult),
    };

    /// <summary>
    /// A record of another type is ignored and the present boosters stay. With the right type, a
    /// kind whose field is null is emptied.
    /// </summary>
    public void LoadSave(object record)
    {
        if (record is not BoosterServiceSave save)
            return;

        Load(BoosterType.Health, save.Health);
        Load(BoosterType.Happiness, save.Happiness);
        Load(BoosterType.MoneyOfflineMult, save.MoneyOfflineMult);
        Load(BoosterType.HealthDeclineMult, save.HealthDeclineMult);
        Load(BoosterType.HappinessDeclineMult, save.HappinessDeclineMult);
        Load(BoosterType.MoneyIncomeMult, save.MoneyIncomeMult);
        Load(BoosterType.AttireCost, save.AttireCost);
        Load(BoosterType.RideCost, save.RideCost);
        Load(BoosterType.RealEstateCost, save.RealEstateCost);
        Load(BoosterType.RespectMult, save.RespectMult);
    }

    /// <summary>A new player has no boosters.</summary>
    public void LoadDefaults()
    {
    }

    /// <summary>
    /// Empties all kinds, not just the timed ones, and does so without raising OnBoosterRemoved.
    /// </summary>
    public Task Reset()
    {
        SubscribeGameEvents();
        foreach (var type in Enum.GetValues<BoosterType>())
            Collection(type).ClearAll();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Reset walks the whole enum through this switch, so a new BoosterType member without an arm
    /// makes it throw. To survive a restart, the member also needs a line in both GetSave and
    /// LoadSave.
    /// </summary>
    private BoostCollection Collection(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Health => _healthBooster,
        BoosterType.Happiness => _happinessBooster,
        BoosterType.MoneyOfflineMult => _moneyOfflineBooster,
        BoosterType.HealthDeclineMult => _healthDeclineBooster,
        BoosterType.HappinessDeclineMult => _happinessDeclineBooster,
        BoosterType.MoneyIncomeMult => _moneyIncomeBooster,
        BoosterType.AttireCost => _attireCostBooster,
        BoosterType.RideCost => _rideCostBooster,
        BoosterType.RealEstateCost => _realEstateCostBooster,
        BoosterType.RespectMult => _respectBooster,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    /// <summary>
    /// End times leave through ToSavedTicks and return through FromSavedTicks in Load, so the two
    /// conversions must stay a matching pair.
    /// </summary>
    private BoostCollectionSave Save(BoosterType type) => Collection(type).GetSave().MoveEnds(_lifeCycleService.ToSavedTicks);

    private void Load(BoosterType type, BoostCollectionSave? save)
    {
        // MoveEnds rewrites the end times inside the given record, so a record should go through
        // here once; a second pass would convert them again.
        Collection(type).Load(save?.MoveEnds(_lifeCycleService.FromSavedTicks));
        // Binding has to follow loading, since it finds the boosters by id in the filled
        // collection.
        Collection(type).InitPrototypes(Rows);
    }

    private void Update(long now)
    {
        var anyExpired = false;
        foreach (var type in TimedKinds)
        {
            // The operator doesn't short-circuit, so each kind is cleared even after an earlier
            // one reported an expiry.
            anyExpired |= Collection(type).ClearExpired(now);

            // Also picks up the values that an ad's extra changed in place.
            Collection(type).Recompute();
        }

        // One event covers the whole tick, however many boosters ended, and it comes after all
        // timed kinds are recomputed. It doesn't say which ones ended, so subscribers have to
        // query again.
        if (anyExpired)
            _onBoosterRemoved.OnNext(Unit.Default);
    }

    private void SubscribeGameEvents() =>
        _gameEventsService.Subscribe(GameEventType.checkEnoughMoneyForBooster, TopUpForFirstBoosters, tutorialEvent: false);

    private void TopUpForFirstBoosters()
    {
        TopUpForFirst(BoosterType.Health);
        TopUpForFirst(BoosterType.Happiness);
    }

    /// <summary>
    /// Takes the first row of the kind in table order, which need not be the cheapest, and only
    /// ever raises the money. The kinds are checked one after the other against the same balance:
    /// with 20 in hand and prices of 50 and 70, it becomes 50, then 70, and not 120.
    /// </summary>
    private void TopUpForFirst(BoosterType type)
    {
        if (Rows.FirstOrDefault(row => row.Type == type) is not { } first)
            Log.Error($"There is no {type} booster to top the money up for");
        else if (!_moneyService.Money.IsEnough(first.Cost))
            _moneyService.Money.Set(first.Cost);
    }
}
