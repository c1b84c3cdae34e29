namespace Loftwick.Game.Model;

/// <summary>Counts one more claimed long goal of the goal chain.</summary>
public sealed class LongQuestClaimedReward(ITutorialQuestService chain) : IReward
{
    public IRewardInfo? Info => null;

    public void Initialize(object? data)
    {
    }

    public void Apply() => chain.LongQuestsClaimed.Value++;
}
