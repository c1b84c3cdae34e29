namespace Loftwick.Game.Model;

/// <summary>The base for ad offers that restore a stat. No table row can name it.</summary>
public abstract class StatReward(IRewardFactory rewardFactory) : BaseOffer(rewardFactory);
