/*
 * Turns a record into a sprite request by one of two routes. Products, offers, boosters and
 * rewards go by key through the inherited atlas loading, with its placeholder for missing sprites.
 * Shop items are loaded one by one from an address built of the item's ID and a suffix, and the
 * caller's callback handles the outcome.
 */
namespace Loftwick.Game.Framework;

/// <summary>Knows which atlas or address holds the picture of each kind of record.</summary>
public sealed class QyrSpriteService(IAddressableService addressableService) : SpriteService(addressableService), IVyxSpriteService
{
    [Inject] private readonly IPlayerService _player = null!;
    [Inject] private readonly IShopService _shopService = null!;

    private readonly QyrAtlasRepository _qyrAtlasRepository = new();

    public void SetSprite(Image? image, PremiumBoosterPrototype prototype) =>
        SetSprite(image, _qyrAtlasRepository.PremiumProductsSpriteAtlas, prototype.Key);

    public void SetSprite(Image? image, IAPProductPrototype iap) => SetSprite(image, _qyrAtlasRepository.IapSpriteAtlas, iap.Key);

    public void SetSprite(Image? icon, Image? frame, Image? zaduzudFrame, Image? sideIcon, IAPOfferPrototype iap)
    {
        // Each image is a request of its own, so an offer may leave any of them null: the base
        // class skips a null image.
        SetSprite(icon, _qyrAtlasRepository.IAPOffersSpriteAtlas, iap.Key);
        SetSprite(frame, _qyrAtlasRepository.IAPOffersSpriteAtlas, iap.Frame);
        SetSprite(zaduzudFrame, _qyrAtlasRepository.IAPOffersSpriteAtlas, iap.ZaduzudFrame);
        SetSprite(sideIcon, _qyrAtlasRepository.IAPOffersSpriteAtlas, iap.SideIcon);
    }

    public void SetSprite(Image? image, IRewardInfo reward) => SetSprite(image, _qyrAtlasRepository.RewardSpriteAtlas, reward.Icon);

    public Task GetSprite(RespectBoosterProtorype? prot, Action<AssetHandle<Sprite>> onDone, bool fullSizeVersion = false)
    {
        if (prot is null)
            return Task.CompletedTask;

        try
        {
            // A ride with the ID "x" loads "x_big" in full size and plain "x" otherwise.
            var load = AssetCatalog.Load<Sprite>(prot.ID + AddressSuffix(prot.RBType, fullSizeVersion));
            load.OnCompleted(onDone);
            return load.Task;
        }
        catch (Exception exception)
        {
            // Screens wait for this task before they animate: a picture that cannot even start loading must not hold them.
            Log.Exception(exception);
            return Task.CompletedTask;
        }
    }

    public Task GetSprite(RespectBoosterType type, Image image, bool fullScreenVersion = false)
    {
        // Hidden before the lookup, because without an equipped item the other overload returns at
        // once and Show is never called.
        image.TrySetAlpha(0);
        return GetSprite(_shopService.GetEquippedBooster(type), Show, fullScreenVersion);

        void Show(AssetHandle<Sprite> load)
        {
            // A failed load is only logged, which leaves the image transparent.
            if (load.Status != AssetStatus.Succeeded)
            {
                Log.Error($"Failed to load {type} status: {load.Status} | {load.Error}");
            }
            else if (image.IsAlive())
            {
                image.Sprite = load.Result;
                image.TrySetAlpha(1);
            }
        }
    }

    /// <summary>
    /// Attire depends on the player's gender and ignores the size; the other types get a suffix
    /// only in full size.
    /// </summary>
    private string AddressSuffix(RespectBoosterType type, bool fullSize) => type switch
    {
        RespectBoosterType.attire => _player.Gender == Gender.male ? "_boy" : "_girl",
        RespectBoosterType.ride when fullSize => "_big",
        RespectBoosterType.realestate when fullSize => "_bgdrop",
        _ => "",
    };
}
