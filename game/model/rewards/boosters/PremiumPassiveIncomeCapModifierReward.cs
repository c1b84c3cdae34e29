namespace Loftwick.Game.Model;

/// <summary>A lasting factor on how long an absence earns money.</summary>
public sealed class PremiumPassiveIncomeCapModifierReward() : PermanentBoosterReward(BoosterType.MoneyOfflineMult, forgivesBadValue: true);
