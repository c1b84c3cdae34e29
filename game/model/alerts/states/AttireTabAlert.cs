/*
 * Points the affordability check of ShopTabAlertBase at the attire items.
 */
namespace Loftwick.Game.Model;

/// <summary>An attire is affordable.</summary>
public sealed class AttireTabAlert(IShopService shop) : ShopTabAlertBase(shop)
{
    protected override RespectBoosterType TabType => RespectBoosterType.attire;
}
