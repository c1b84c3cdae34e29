namespace Loftwick.Game.Model;

/// <summary>A lasting factor on respect rewards.</summary>
public sealed class RespectAddedReward() : PermanentBoosterReward(BoosterType.RespectMult, forgivesBadValue: false);
