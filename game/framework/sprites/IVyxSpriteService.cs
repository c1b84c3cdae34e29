namespace Loftwick.Game.Framework;

/// <summary>Shows the pictures of the game's products, rewards and shop items.</summary>
public interface IVyxSpriteService : ISpriteService
{
    void SetSprite(Image? image, PremiumBoosterPrototype prototype);

    void SetSprite(Image? image, IAPProductPrototype iap);

    void SetSprite(Image? icon, Image? frame, Image? zaduzudFrame, Image? sideIcon, IAPOfferPrototype iap);

    void SetSprite(Image? image, IRewardInfo reward);

    /// <summary>Loads a shop item's picture. The callback gets the load, failed or not; without an item nothing happens.</summary>
    Task GetSprite(RespectBoosterProtorype? prot, Action<AssetHandle<Sprite>> onDone, bool fullSizeVersion = false);

    /// <summary>Shows the equipped item of that type. The image is transparent until then, and stays so when there is none.</summary>
    Task GetSprite(RespectBoosterType type, Image image, bool fullScreenVersion = false);
}
