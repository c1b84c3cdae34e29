namespace Loftwick.Game.Model;

/// <summary>The plain <see cref="IRewardInfo"/>.</summary>
public sealed record RewardInfoBase(string Name, string Icon, double Value, string? Description = null) : IRewardInfo;
