/*
 * Points the affordability check of ShopTabAlertBase at the realestate items.
 */
namespace Loftwick.Game.Model;

/// <summary>A house is affordable.</summary>
public sealed class HouseTabAlert(IShopService shop) : ShopTabAlertBase(shop)
{
    protected override RespectBoosterType TabType => RespectBoosterType.realestate;
}
