namespace Loftwick.Game.Model;

/// <summary>Creates rewards by class name.</summary>
public interface IRewardFactory : INamedFactory<IReward>;
