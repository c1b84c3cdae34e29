/*
 * Runs the respect shop, where each kind of item forms a ladder ordered by tier. OnSaveLoaded
 * sorts the table rows into one list per kind, and Ladder pairs that list with the saved IDs
 * bought from it. The tier queries build on each other: GetEquippedBooster finds the highest owned
 * tier, GetNextAvailableForPurchase the one above it, and GetNextLocked the one above that.
 * TryPurchase leaves its checks to CanPurchase. Until OnSaveLoaded has run, the ladders are empty.
 */
namespace Loftwick.Game.Model;

/// <summary>Holds the bought houses, rides and attire, and sells the rest.</summary>
public sealed class ShopService(
    ResourceService resourceService,
    IMoneyService moneyService,
    IBoosterService boosterService,
    IRewardService rewardService) : IShopService, IAutoPersistent, ISaveLoaded, IResetable
{
    private readonly ResourceService _resourceService = resourceService;
    private readonly IMoneyService _moneyService = moneyService;
    private readonly IBoosterService _boosterService = boosterService;
    private readonly IRewardService _rewardService = rewardService;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private readonly Subject<RespectBoosterProtorype> _boughtEvent = new();

    [Persistent] private List<string> _purchasedRides = [];
    [Persistent] private List<string> _purchasedClothes = [];
    [Persistent] private List<string> _purchasedHouses = [];
    [Persistent] private RespectBoosterType _currentTab = RespectBoosterType.attire;
    private List<RespectBoosterProtorype> _ridesPrototypes = [];
    private List<RespectBoosterProtorype> _clothesPrototypes = [];
    private List<RespectBoosterProtorype> _housesPrototypes = [];

    public Observable<RespectBoosterProtorype> BoughtEvent => _boughtEvent;

    public Task OnSaveLoaded()
    {
        // A kind without rows yields an empty list, because a lookup answers a missing key with an
        // empty sequence. Rows keep the table's order, so the tier queries compare RBTier and do
        // not rely on position.
        var items = _resourceService.RespectBoostersPrototype.Data.Values.ToLookup(item => item.RBType);
        _ridesPrototypes = [.. items[RespectBoosterType.ride]];
        _clothesPrototypes = [.. items[RespectBoosterType.attire]];
        _housesPrototypes = [.. items[RespectBoosterType.realestate]];
        return Task.CompletedTask;
    }

    public IReadOnlyList<RespectBoosterProtorype> GetPrototypes(RespectBoosterType type) => Ladder(type).Items;

    public RespectBoosterProtorype? GetPrototype(RespectBoosterType type, int tier) =>
        GetPrototypes(type).FirstOrDefault(item => item.RBTier == tier);

    /// <summary>
    /// With tiers 1, 2 and 3 of which only the free 1 is owned, this gives 1, the next on offer is
    /// 2 and the next locked is 3. It gives null when the ladder has neither a free nor a bought
    /// item.
    /// </summary>
    public RespectBoosterProtorype? GetEquippedBooster(RespectBoosterType type) =>
        GetPrototypes(type).Where(IsBought).OrderBy(item => item.RBTier).LastOrDefault();

    public RespectBoosterProtorype? GetNextAvailableForPurchase(RespectBoosterType type) => TierAbove(GetEquippedBooster(type), type);

    public RespectBoosterProtorype? GetNextLocked(RespectBoosterType type) => TierAbove(GetNextAvailableForPurchase(type), type);

    /// <summary>
    /// The cost test comes first, so a free item is owned without being in the saved list and stays
    /// owned after Reset.
    /// </summary>
    public bool IsBought(RespectBoosterProtorype item) => item.RBCost == 0 || Ladder(item.RBType).Purchased.Contains(item.ID);

    public bool IsBought(string id) => _purchasedClothes.Contains(id) || _purchasedHouses.Contains(id) || _purchasedRides.Contains(id);

    public double GetCost(RespectBoosterProtorype item) => item.RBType switch
    {
        RespectBoosterType.realestate => item.RBCost * _boosterService.BoostValue(BoosterType.RealEstateCost),
        RespectBoosterType.ride => item.RBCost * _boosterService.BoostValue(BoosterType.RideCost),
        RespectBoosterType.attire => item.RBCost * _boosterService.BoostValue(BoosterType.AttireCost),
        _ => item.RBCost,
    };

    public TransactionOperationResult CanPurchase(RespectBoosterProtorype? item)
    {
        if (item is null)
        {
            Log.Error("Prototype for purchase is null");
            return TransactionOperationResult.InvaidProduct;
        }

        // Tested before the money, so a free or bought item gives AlreadyPurchased whatever the
        // balance is.
        if (IsBought(item))
            return TransactionOperationResult.AlreadyPurchased;

        var isAffordable = _moneyService.Money.IsEnough(GetCost(item));
        return isAffordable ? TransactionOperationResult.Success : TransactionOperationResult.NotEnoughCurrency;
    }

    public TransactionOperationResult TryPurchase(RespectBoosterProtorype? item)
    {
        var result = CanPurchase(item);
        if (item is null || result != TransactionOperationResult.Success)
            return result;

        _moneyService.Money.Spent(GetCost(item));
        _rewardService.Grant(nameof(RespectReward), item.RespectAdded);
        // Ladder returns the saved list itself, so the ID goes into the saved data. It is added
        // before the event, so that subscribers already find the item owned.
        Ladder(item.RBType).Purchased.Add(item.ID);
        _boughtEvent.OnNext(item);
        _analyticService.LogRespectBoosterPurchased(item.RBType, item.RBTier);
        return result;
    }

    public void SetCurrentTab(RespectBoosterType type) => _currentTab = type;

    public RespectBoosterType GetCurrentTab() => _currentTab;

    public Task Reset()
    {
        // GetNextAvailableForPurchase reads the purchases, so they are emptied first; otherwise
        // the starting money would be the price of a higher tier.
        _purchasedRides.Clear();
        _purchasedClothes.Clear();
        _purchasedHouses.Clear();
        _currentTab = RespectBoosterType.attire;

        // The game opens with buying the first attire, and the reset has just emptied the purse.
        if (GetNextAvailableForPurchase(RespectBoosterType.attire) is { } firstAttire)
            _moneyService.Money.Add(firstAttire.RBCost);
        else
            Log.Error("There is no paid attire to give the starting money for");
        return Task.CompletedTask;
    }

    /// <summary>
    /// With a null item every tier qualifies and the lowest wins. Null comes back when no tier is
    /// higher or the ladder is empty.
    /// </summary>
    private RespectBoosterProtorype? TierAbove(RespectBoosterProtorype? item, RespectBoosterType type) =>
        GetPrototypes(type).Where(other => item is null || other.RBTier > item.RBTier).MinBy(other => other.RBTier);

    private (List<RespectBoosterProtorype> Items, List<string> Purchased) Ladder(RespectBoosterType type)
    {
        switch (type)
        {
            case RespectBoosterType.realestate:
                return (_housesPrototypes, _purchasedHouses);
            case RespectBoosterType.ride:
                return (_ridesPrototypes, _purchasedRides);
            case RespectBoosterType.attire:
                return (_clothesPrototypes, _purchasedClothes);
            // The type none lands here too and gets new empty lists, so a query by type finds
            // nothing instead of failing.
            default:
                Log.Error($"Respect booster type {type} does not exist");
                return ([], []);
        }
    }
}
