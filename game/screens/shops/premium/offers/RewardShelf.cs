/*
 * Picks a sprite path by the reward's type, falling back to the money icon when Info or its Icon
 * is null.
 */
namespace Loftwick.Game.Screens;

/// <summary>The picture of what a reward gives.</summary>
public static class RewardShelf
{
    public static Sprite PictureOf(IReward reward) => Ui.Sprite(reward switch
    {
        PremiumBoosterReward booster => "PremiumProducts/" + booster.BoosterKey,
        NoAdsReward => "ui/no_ads",
        _ => "RewardsAtlas/" + (reward.Info?.Icon ?? RewardIcons.Money),
    });
}
