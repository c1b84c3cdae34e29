namespace Loftwick.Engine.Services;

/// <summary>The ad network's record of a finished ad. What the player gets for it is the game's business.</summary>
public sealed record AdReward(bool IsValid);
