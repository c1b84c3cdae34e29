namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the income.</summary>
public sealed class MoneyTimeReward() : PermanentBoosterReward(BoosterType.MoneyIncomeMult, forgivesBadValue: false);
