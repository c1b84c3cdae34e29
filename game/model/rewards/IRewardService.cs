namespace Loftwick.Game.Model;

/// <summary>The one way to create and grant rewards. Every call makes a fresh reward, so a random one draws again.</summary>
public interface IRewardService : IService
{
    /// <summary>Applies the reward that was prepared at start from the reward table.</summary>
    void Grant(string id);

    void Grant(RewardPrototype prototype);

    /// <summary>Creates and applies one reward after the other, so each sees what the ones before it gave.</summary>
    void Grant(List<RewardPrototype> prototypes);

    void Grant(string type, object? rewardValue);

    /// <summary>Draws one of the rewards by weight and creates it without applying it.</summary>
    IReward GetRandomReward(IEnumerable<RewardWeightedPrototype> rewards);

    IReward CreateReward(RewardPrototype prototype);

    IReward CreateReward(string type, object? rewardValue);
}
