namespace Loftwick.Game.Model;

/// <summary>The terms of a share of a balance, as a plain record.</summary>
public sealed record SpreadReward(float Percent, float Minimum, float SpreadPercent);
