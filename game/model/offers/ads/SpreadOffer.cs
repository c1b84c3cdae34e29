namespace Loftwick.Game.Model;

/// <summary>An ad offer whose reward takes the row's value as it stands.</summary>
public sealed class SpreadOffer(IRewardFactory rewardFactory) : BaseOffer(rewardFactory)
{
    public override void GenerateReward() => CreateReward(Prototype.OfferReward);
}
