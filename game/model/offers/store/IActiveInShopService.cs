namespace Loftwick.Game.Model;

/// <summary>Which store offers are on sale now.</summary>
public interface IActiveInShopService : IService
{
    /// <summary>The offers on sale, in order of activation. The list changes in place without a signal: read it when needed.</summary>
    ReactiveProperty<List<IActiveProductState>> ActiveStates { get; }

    bool IsActiveInShop(string id);

    IActiveProductState? GetActiveState(string id);

    /// <summary>True for the offers that get a button on the main screen.</summary>
    bool ShowOfferOnMainScreen(string id);
}
