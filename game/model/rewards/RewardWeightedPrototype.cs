namespace Loftwick.Game.Model;

/// <summary>A reward with its relative chance in a draw.</summary>
public sealed partial class RewardWeightedPrototype : RewardPrototype
{
    public float Weight { get; set; }
}
