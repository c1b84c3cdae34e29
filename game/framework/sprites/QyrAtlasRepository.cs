/*
 * Keeps one SpriteAtlasInfo per atlas, so that an atlas stored there by one request serves the
 * later ones of QyrSpriteService.
 */
namespace Loftwick.Game.Framework;

/// <summary>The atlases of rewards, store products and premium boosters.</summary>
public sealed class QyrAtlasRepository : SpriteAtlasRepository
{
    public SpriteAtlasInfo RewardSpriteAtlas { get; } = new("RewardsAtlas");

    public SpriteAtlasInfo IapSpriteAtlas { get; } = new("IAPAtlas");

    public SpriteAtlasInfo PremiumProductsSpriteAtlas { get; } = new("PremiumProducts");

    public SpriteAtlasInfo IAPOffersSpriteAtlas { get; } = new("IAPOffers");
}
