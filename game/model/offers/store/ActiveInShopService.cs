/*
 * Creates a state for each table row when the resources load, then applies the saved starts, and
 * only after that subscribes to the triggers and the clock. A trigger puts its offer on sale at
 * once, while the check on each tick adds or removes offers by what their IsActive says. _states
 * keeps the created offers in table order; the list in ActiveStates holds those on sale.
 */
namespace Loftwick.Game.Model;

/// <summary>Starts store offers from their triggers and checks each second which are on sale. Resets leave it alone.</summary>
public sealed partial class ActiveInShopService(
    ResourceService resourceService,
    IActiveInShopStateFactory shopStateFactory,
    IShopTriggerFactory shopTriggerFactory,
    ILifeCycleService lifeCycleService) : IActiveInShopService, IResourceDependency, IManualPersistent
{
    private readonly ResourceService _resourceService = resourceService;
    private readonly IActiveInShopStateFactory _shopStateFactory = shopStateFactory;
    private readonly IShopTriggerFactory _shopTriggerFactory = shopTriggerFactory;
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly List<IActiveProductState> _states = [];
    private readonly CompositeDisposable _triggerDisposable = [];

    public ReactiveProperty<List<IActiveProductState>> ActiveStates { get; } = new([]);
    public Type SaveType => typeof(ActiveInShopServiceSave);

    private List<IActiveProductState> Active => ActiveStates.Value;

    public Task OnResourceLoaded()
    {
        foreach (var row in _resourceService.IsActiveInShopPrototype.Data.Values)
            AddState(row);
        return Task.CompletedTask;
    }

    public Task OnSaveLoaded() => Task.CompletedTask;

    public bool IsActiveInShop(string id) => GetActiveState(id) is not null;

    public IActiveProductState? GetActiveState(string id) => Active.Find(state => state.Prototype.ID == id);

    /// <summary>
    /// Looks at the id alone; whether the offer is on sale is a separate question for
    /// IsActiveInShop.
    /// </summary>
    public bool ShowOfferOnMainScreen(string id) => id is "iap.offer.7" or "iap.offer.13" or "iap.offer.14";

    public object GetSave() => new ActiveInShopServiceSave { ProductSaves = [.. _states.Select(state => state.GetSave())] };

    public void LoadSave(object record)
    {
        // A damaged list or entry leaves its offers as if never started.
        var saves = ((ActiveInShopServiceSave)record).ProductSaves ?? [];
        foreach (var state in _states)
        {
            if (saves.Find(save => save?.Id == state.Prototype.ID) is { } save)
                state.Load(save);
        }

        BindStates();
    }

    public void LoadDefaults() => BindStates();

    private void AddState(ActiveInShopPrototype row)
    {
        // A row with an unknown class or a bad trigger value is logged and skipped, so the other
        // offers still load. Add comes last, which keeps a half-initialised state out of _states.
        try
        {
            var state = _shopStateFactory.Create(row.Type);
            state.Init(row, _shopTriggerFactory);
            _states.Add(state);
        }
        catch (Exception error)
        {
            Log.Error($"_shopStateFactory Factory failed to create {row.Type}");
            Log.Exception(error);
        }
    }

    private void BindStates()
    {
        // Ends the subscriptions of an earlier load, so that no trigger is handled twice. Unlike
        // Dispose, Clear leaves the collection usable.
        _triggerDisposable.Clear();
        foreach (var state in _states)
            _triggerDisposable.Add(state.Trigger.BindStart().Subscribe(_ => TryStart(state)));

        _triggerDisposable.Add(_lifeCycleService.SecondTick
            .Where(_ => _lifeCycleService.IsReadyGameTime.CurrentValue)
            .Subscribe(_ => CheckActive()));
    }

    private void TryStart(IActiveProductState state)
    {
        // A signal only means that the condition may hold: a LevelTrigger for level 5 signals on
        // every level-up but passes only at 5. An offer already on sale is not started again.
        if (!state.Trigger.CheckStart() || Active.Contains(state))
            return;

        Active.Add(state);
        state.Start();
    }

    private void CheckActive()
    {
        // Walks _states, so that Active can change during the loop. An offer with the AlwaysActive
        // trigger, which never fires, gets on sale here if its state is active.
        foreach (var state in _states)
        {
            if (!state.IsActive())
                Active.Remove(state);
            else if (!Active.Contains(state))
                Active.Add(state);
        }
    }
}
