/*
 * Rewards are made by CreateReward, which gets an instance from the factory and initialises it.
 * Initialize does this once for each table record and keeps the results, so Grant by ID applies
 * the same instance each time and depends on Initialize having run. The other Grant overloads
 * create a reward and apply it at once.
 */
namespace Loftwick.Game.Model;

/// <summary>Turns reward records into rewards and applies them.</summary>
public sealed class RewardService(ResourceService resourceService, IRewardFactory rewardFactory) : IRewardService, IInitializable
{
    private readonly ResourceService _resourceService = resourceService;
    private readonly IRewardFactory _rewardFactory = rewardFactory;
    private readonly Dictionary<string, IReward> _states = [];

    public void Initialize()
    {
        // A duplicate ID throws here. A prepared reward keeps what it read now: RespectReward
        // granted by ID pays with the booster factor of this moment.
        foreach (var prototype in _resourceService.RewardPrototype.Data.Values)
            _states.Add(prototype.ID, CreateReward(prototype));
    }

    public void Grant(string id)
    {
        if (_states.TryGetValue(id, out var reward))
            reward.Apply();
        else
            Log.Error($"Reward with id {id} does not exist");
    }

    public void Grant(RewardPrototype prototype) => CreateReward(prototype).Apply();

    public void Grant(List<RewardPrototype> prototypes) => prototypes.ForEach(Grant);

    public void Grant(string type, object? rewardValue) => CreateReward(type, rewardValue).Apply();

    public IReward GetRandomReward(IEnumerable<RewardWeightedPrototype> rewards)
    {
        // A draw that yields nothing ends in an ArgumentException.
        var drawn = rewards.RandomElementByWeight(reward => reward.Weight);
        return CreateReward(drawn ?? throw new ArgumentException("Nothing to draw", nameof(rewards)));
    }

    public IReward CreateReward(RewardPrototype prototype) => CreateReward(prototype.Type, prototype.Value);

    public IReward CreateReward(string type, object? rewardValue)
    {
        var reward = _rewardFactory.Create(type);
        reward.Initialize(rewardValue);
        return reward;
    }
}
