/*
 * Keeps one container of offers per kind, filled from the save or, without one, from the table.
 * GetOffer picks an offer, makes it the container's current one and generates its reward;
 * GrantOffer then takes a charge, applies the reward and clears the current offer, so that the
 * next request picks again. Once game time is ready, each second tick compares the date of the
 * last reset with today's and refills the charges when they differ. A load must therefore come
 * before the clock is ready.
 */
namespace Loftwick.Game.Model;

/// <summary>Chooses and grants the ad offers, and gives their charges back at midnight.</summary>
public sealed partial class OfferService(
    ResourceService resourceService,
    IOfferStateFactory offerStateFactory,
    ILifeCycleService lifeCycleService)
    : IOfferService, IManualPersistent, IResetable
{
    private readonly ResourceService _resourceService = resourceService;
    private readonly IOfferStateFactory _offerStateFactory = offerStateFactory;
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly WeightedOfferProvider _offerProvider = new();
    private readonly NextOfferProvider _timedProvider = new();
    private OfferContainer _spreadOfferStates = new();
    private OfferContainer _moneyMultOfferStates = new();
    /// <summary>
    /// Game time of the last reset. It is saved with the offers, so a restart on the same day does
    /// not refill the charges.
    /// </summary>
    private DateTime _currentDate;

    public Type SaveType => typeof(OfferServiceSave);

    public Task OnSaveLoaded()
    {
        _lifeCycleService.IsReadyGameTime.Where(ready => ready).Subscribe(_ =>
        {
            // Checks at once, so that charges from an earlier day are refilled without waiting for
            // the first tick.
            CheckReset();
            _lifeCycleService.SecondTick.Subscribe(_ => CheckReset());
        });
        return Task.CompletedTask;
    }

    public IOfferState? GetOffer(OfferType offerType, GetType getType = Model.GetType.regular)
    {
        if (!IsOfferAvailable(offerType))
        {
            Log.Error($"Offer Service: No more offers for type {offerType} today");
            return null;
        }

        var offers = OffersOf(offerType);
        // A regular request keeps the current offer until a grant clears it; a timed one moves on
        // each time.
        offers.CurrentState = getType == Model.GetType.timed
            ? NextInTurn(offers)
            : offers.CurrentState ?? _offerProvider.GetOffer(offers.OfferStates.Values);
        // Runs even when the offer is unchanged, so each call replaces the reward that an earlier
        // call returned.
        offers.CurrentState?.GenerateReward();
        return offers.CurrentState;
    }

    /// <summary>
    /// The missing reward is found while the arguments are evaluated, so the exception comes before
    /// a charge is taken.
    /// </summary>
    public void GrantOffer(IOfferState state, OfferType type) =>
        GrantOffer(state, state.Reward ?? throw new ArgumentException("The offer has not generated a reward", nameof(state)), type);

    public void GrantOffer(IOfferState state, IReward reward, OfferType type)
    {
        state.SubstractCharge();
        reward.Apply();
        OffersOf(type).CurrentState = null;
    }

    public void GrantOffer(OfferType type)
    {
        if (GetOffer(type) is { } state)
            GrantOffer(state, type);
    }

    /// <summary>
    /// An empty container sums to 0, so a kind without offers counts as unavailable.
    /// </summary>
    public bool IsOfferAvailable(OfferType type) => OffersOf(type).OfferStates.Values.Sum(state => state.Charges) > 0;

    /// <summary>
    /// Stops at the spread offer if that has a charge; only otherwise is a multiplier offer picked
    /// and its reward generated.
    /// </summary>
    public bool AnyOffersAvailable() => GetOffer(OfferType.spread)?.Charges > 0 || GetOffer(OfferType.moneyMult)?.Charges > 0;

    public void Reset(OfferType type)
    {
        // OffersOf has no container for this value, so both are reset here by name.
        if (type == OfferType.all)
        {
            _spreadOfferStates.ResetCharges();
            _moneyMultOfferStates.ResetCharges();
        }
        else
        {
            OffersOf(type).ResetCharges();
        }

        // Marks the day as done; without this, CheckReset would refill the charges on every tick.
        _currentDate = _lifeCycleService.GameDateTime;
    }

    public Task Reset()
    {
        Reset(OfferType.all);
        return Task.CompletedTask;
    }

    public object GetSave() => new OfferServiceSave
    {
        SpreadSave = _spreadOfferStates.GetSave(),
        MoneyMultSave = _moneyMultOfferStates.GetSave(),
        CurrentTime = _currentDate,
    };

    public void LoadSave(object record)
    {
        // A record of another type is logged and leaves the containers and the date as they were.
        if (record is not OfferServiceSave save)
        {
            Log.Error("Save Object is bull");
            return;
        }

        _spreadOfferStates = Restore(save.SpreadSave);
        _moneyMultOfferStates = Restore(save.MoneyMultSave);
        _currentDate = save.CurrentTime;
    }

    /// <summary>
    /// New states start with 0 charges. In a new game _currentDate is still the default date, so
    /// the first CheckReset sees a different day and fills them.
    /// </summary>
    public void LoadDefaults()
    {
        _spreadOfferStates = Build(nameof(SpreadOffer));
        _moneyMultOfferStates = Build(nameof(MultOffer));
    }

    /// <summary>
    /// The row's OfferType holds a class name such as "MultOffer", not a value of the enum
    /// OfferType.
    /// </summary>
    private OfferContainer Build(string offerClass)
    {
        var offers = new OfferContainer();
        foreach (var row in _resourceService.OfferPrototype.Data.Values.Where(row => row.OfferType == offerClass))
            AddState(offers, row);
        return offers;
    }

    private OfferContainer Restore(OfferContainerSave save)
    {
        var offers = new OfferContainer();
        foreach (var entry in save.OfferStateSaves)
        {
            // The row is looked up before Load, which fetches it again by the same id, so a
            // removed row costs only its own entry.
            if (_resourceService.OfferPrototype.Data.TryGetValue(entry.PrototypeId, out var row))
                AddState(offers, row).Load(entry, _resourceService);
            else
                Log.Error($"Saved offer {entry.PrototypeId} is no longer in the table");
        }

        // Gives null when the saved id has no restored state; the next regular request then picks
        // a new offer.
        offers.CurrentState = offers.OfferStates.GetValueOrDefault(save.CurrentOfferId);
        return offers;
    }

    private IOfferState AddState(OfferContainer offers, OfferPrototype row)
    {
        var state = _offerStateFactory.Create(row.OfferType);
        state.Initialize(row);
        // The indexer lets a repeated id replace the earlier state, where Add would throw.
        offers.OfferStates[row.ID] = state;
        return state;
    }

    // The second draw is another offer, unless there is only the one.
    private IOfferState NextInTurn(OfferContainer offers)
    {
        // With offers A, B and C, the counter at 1 and B on show, the first draw gives B again, so
        // a second gives C and leaves the counter at 0.
        var next = _timedProvider.GetOffer(offers.OfferStates.Values);
        return next == offers.CurrentState ? _timedProvider.GetOffer(offers.OfferStates.Values) : next;
    }

    /// <summary>
    /// Compares calendar dates, not elapsed time: after a reset at 23:59 local time, the tick at
    /// 00:00 resets again.
    /// </summary>
    private void CheckReset()
    {
        // Both days are the player's own, in the zone the game runs in now: a move between zones renews nothing by itself.
        if (_currentDate.ToLocalTime().Date != _lifeCycleService.GameDateTime.ToLocalTime().Date)
            Reset(OfferType.all);
    }

    private OfferContainer OffersOf(OfferType type)
    {
        switch (type)
        {
            case OfferType.spread:
                return _spreadOfferStates;
            case OfferType.moneyMult:
                return _moneyMultOfferStates;
            default:
                Log.Error($"No offers with type {type} exist");
                // Callers get an empty container instead of null, so GetOffer finds no charges and
                // returns null. Changes made to it are lost.
                return new OfferContainer();
        }
    }
}
