namespace Loftwick.Game.Model;

/// <summary>The terms of a timed multiplier, as a plain record.</summary>
public sealed record MultReward(float Mult, float TimeMinutes);
