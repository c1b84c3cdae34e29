namespace Loftwick.Game.Model;

/// <summary>Buy a number of houses.</summary>
public sealed class GetNewHouseQuest(IShopService shop) : RespectBoosterTask(shop, RespectBoosterType.realestate);
