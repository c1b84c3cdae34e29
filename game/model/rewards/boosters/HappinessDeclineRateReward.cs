namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the decline of happiness.</summary>
public sealed class HappinessDeclineRateReward() : PermanentBoosterReward(BoosterType.HappinessDeclineMult, forgivesBadValue: true);
