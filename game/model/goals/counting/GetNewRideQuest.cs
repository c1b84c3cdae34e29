namespace Loftwick.Game.Model;

/// <summary>Buy a number of rides.</summary>
public sealed class GetNewRideQuest(IShopService shop) : RespectBoosterTask(shop, RespectBoosterType.ride);
