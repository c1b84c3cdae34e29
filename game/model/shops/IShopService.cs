namespace Loftwick.Game.Model;

/// <summary>The respect shop: three ladders of items that are bought with money and grant respect.</summary>
public interface IShopService : IService
{
    Observable<RespectBoosterProtorype> BoughtEvent { get; }

    /// <summary>The tier above the owned one, or null when the ladder is complete.</summary>
    RespectBoosterProtorype? GetNextAvailableForPurchase(RespectBoosterType type);

    /// <summary>True for a bought item and for a free one.</summary>
    bool IsBought(RespectBoosterProtorype item);

    /// <summary>True for a bought item only.</summary>
    bool IsBought(string id);

    /// <summary>Buys an item, wherever on its ladder it stands.</summary>
    TransactionOperationResult TryPurchase(RespectBoosterProtorype? item);

    TransactionOperationResult CanPurchase(RespectBoosterProtorype? item);

    /// <summary>The price after the cost boosters.</summary>
    double GetCost(RespectBoosterProtorype item);

    /// <summary>The tier above the one on offer; the lowest tier when nothing is on offer.</summary>
    RespectBoosterProtorype? GetNextLocked(RespectBoosterType type);

    /// <summary>The highest tier owned.</summary>
    RespectBoosterProtorype? GetEquippedBooster(RespectBoosterType type);

    IReadOnlyList<RespectBoosterProtorype> GetPrototypes(RespectBoosterType type);

    RespectBoosterProtorype? GetPrototype(RespectBoosterType type, int tier);

    void SetCurrentTab(RespectBoosterType type);

    RespectBoosterType GetCurrentTab();
}
