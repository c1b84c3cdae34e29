namespace Loftwick.Game.Model;

/// <summary>A timed store offer is on sale and not bought yet.</summary>
public sealed class OfferTabAlert(IActiveInShopService offers, IIAPService store) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null)
    {
        var anyOpen = offers.ActiveStates.Value.OfType<TimedProductState>().Any(offer => !store.IsBought(offer.Prototype.ID));
        return anyOpen ? AlertStateType.New : AlertStateType.None;
    }
}
