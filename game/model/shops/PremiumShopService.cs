/*
 * Sells and grants one-off premium items and keeps their IDs in the saved list _boughtProducts.
 * Buy checks and takes the money, then passes to Grant, which hands out the rewards, records the
 * ID and announces the item. Reset turns the recorded IDs back into part of their price through
 * WholeCostOf and empties the list.
 */
namespace Loftwick.Game.Model;

/// <summary>Holds the owned premium boosters, and refunds part of their price on a reset.</summary>
public sealed class PremiumShopService(IRewardService rewardService, IMoneyService moneyService, ResourceService resourceService)
    : IPremiumShopService, IAutoPersistent, ISaveLoaded, IResetable
{
    private readonly IRewardService _rewardService = rewardService;
    private readonly IMoneyService _moneyService = moneyService;
    private readonly ResourceService _resourceService = resourceService;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private readonly Subject<PremiumBoosterPrototype> _boughtEvent = new();

    [Persistent] private List<string> _boughtProducts = [];
    [Persistent] private PremiumShopWindowViewTab _currentTab = PremiumShopWindowViewTab.Discount;

    public Observable<PremiumBoosterPrototype> BoughtEvent => _boughtEvent;

    public PremiumShopWindowViewTab CurrentTab
    {
        get => _currentTab;
        set => _currentTab = value;
    }

    public Task OnSaveLoaded() => Task.CompletedTask;

    public bool IsBought(string id) => _boughtProducts.Contains(id);

    public bool IsBuyPossible(PremiumBoosterPrototype item) => !IsBought(item.ID) && _moneyService.PremiumMoney.IsEnough(item.Cost);

    public void Buy(PremiumBoosterPrototype item)
    {
        if (!_moneyService.PremiumMoney.IsEnough(item.Cost))
            return;

        _moneyService.PremiumMoney.Spent(item.Cost);
        Grant(item);
    }

    public void Grant(PremiumBoosterPrototype item)
    {
        _rewardService.Grant(item.Rewards);
        // Recorded before the event, so a subscriber that asks IsBought already gets true.
        _boughtProducts.Add(item.ID);
        _boughtEvent.OnNext(item);
        _analyticService.LogPremiumBoosterPurchased(item.ID);
    }

    public Task Reset()
    {
        var multiplier = _resourceService.GeneralSettingsPrototype.Get("reset.zaduzudsMultiplier").Value;
        // The sum reads the list, so it must be taken before the list is cleared. Costs are
        // floored one by one and the product is cut to a whole number: with a multiplier of 0.5,
        // costs of 10.9 and 5 give 10 + 5 = 15, then 7.5, so 7 is added.
        _moneyService.PremiumMoney.Add((int)(multiplier * _boughtProducts.Sum(WholeCostOf)));

        _boughtProducts.Clear();
        return Task.CompletedTask;
    }

    private int WholeCostOf(string id)
    {
        if (_resourceService.PremiumBoosterPrototype.Data.TryGetValue(id, out var item))
            return (int)Math.Floor(item.Cost);

        Log.Error($"Premium booster {id} is no longer in the table and cannot be refunded");
        return 0;
    }
}
