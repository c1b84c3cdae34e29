namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the price of attire.</summary>
public sealed class AttireCostReward() : PermanentBoosterReward(BoosterType.AttireCost, forgivesBadValue: true);
