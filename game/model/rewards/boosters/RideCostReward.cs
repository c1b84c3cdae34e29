namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the price of rides.</summary>
public sealed class RideCostReward() : PermanentBoosterReward(BoosterType.RideCost, forgivesBadValue: true);
