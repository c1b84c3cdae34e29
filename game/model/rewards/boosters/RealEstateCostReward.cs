namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the price of houses.</summary>
public sealed class RealEstateCostReward() : PermanentBoosterReward(BoosterType.RealEstateCost, forgivesBadValue: false);
