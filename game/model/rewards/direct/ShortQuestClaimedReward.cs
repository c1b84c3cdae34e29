namespace Loftwick.Game.Model;

/// <summary>Counts one more claimed short goal of the goal chain.</summary>
public sealed class ShortQuestClaimedReward(ITutorialQuestService chain) : IReward
{
    public IRewardInfo? Info => null;

    public void Initialize(object? data)
    {
    }

    public void Apply() => chain.ShortQuestsClaimed.Value++;
}
