namespace Loftwick.Game.Model;

/// <summary>Buy a number of outfits.</summary>
public sealed class GetNewAttireQuest(IShopService shop) : RespectBoosterTask(shop, RespectBoosterType.attire);
