namespace Loftwick.Game.Model;

/// <summary>The shop of one-off items that are bought with premium money.</summary>
public interface IPremiumShopService : IService
{
    /// <summary>Every item bought or granted.</summary>
    Observable<PremiumBoosterPrototype> BoughtEvent { get; }

    PremiumShopWindowViewTab CurrentTab { get; set; }

    bool IsBought(string id);

    /// <summary>Buys an item when the premium money is enough, even an owned one: ask <see cref="IsBuyPossible"/> first.</summary>
    void Buy(PremiumBoosterPrototype item);

    bool IsBuyPossible(PremiumBoosterPrototype item);

    /// <summary>Hands an item over without payment.</summary>
    void Grant(PremiumBoosterPrototype item);
}
