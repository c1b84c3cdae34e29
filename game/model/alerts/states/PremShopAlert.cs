namespace Loftwick.Game.Model;

/// <summary>A premium booster that the player lacks is affordable.</summary>
public sealed class PremShopAlert(IPremiumShopService shop, ResourceService resources) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null) =>
        resources.PremiumBoosterPrototype.Data.Values.Any(shop.IsBuyPossible) ? AlertStateType.New : AlertStateType.None;
}
