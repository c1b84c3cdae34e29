namespace Loftwick.Game.Model;

/// <summary>A lasting factor on the decline of health.</summary>
public sealed class HealthDeclineRateReward() : PermanentBoosterReward(BoosterType.HealthDeclineMult, forgivesBadValue: true);
