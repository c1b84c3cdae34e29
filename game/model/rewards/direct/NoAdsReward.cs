namespace Loftwick.Game.Model;

/// <summary>Stands for the no-ads product in an offer. The effect comes from the store's list of bought products.</summary>
public sealed class NoAdsReward : IReward
{
    public IRewardInfo Info { get; } = new RewardInfoBase("iap_6.name", RewardIcons.Money, 1);

    public void Initialize(object? data)
    {
    }

    public void Apply()
    {
    }
}
