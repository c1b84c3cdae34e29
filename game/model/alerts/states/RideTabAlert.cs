/*
 * Points the affordability check of ShopTabAlertBase at the ride items.
 */
namespace Loftwick.Game.Model;

/// <summary>A ride is affordable.</summary>
public sealed class RideTabAlert(IShopService shop) : ShopTabAlertBase(shop)
{
    protected override RespectBoosterType TabType => RespectBoosterType.ride;
}
