using Loftwick.Game.Framework;
using Loftwick.Game.Services;

namespace Loftwick.Tools;

/// <summary>Waiting for an ad, the ads themselves, and buying a way out of them.</summary>
public sealed class StoreAndAdShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        // Set before the start, so that no ad gets loaded and the waiting windows have something
        // to wait for.
        using var game = GameRig.Start(new RigOptions { BeforeStart = rig => rig.StandIns.Ads.FailsToLoad = true });
        studio.Shoot(game, ViewType.AdWindowView);
        studio.Shoot(game, ViewType.AdLoadingWaitView);
        game.StandIns.Ads.FailsToLoad = false;
        ShootAd(studio, game, "Ad-first", seconds: 4.1);
        ShootAd(studio, game, "Ad-second", seconds: 4.1);
        ShootAd(studio, game, "Ad-finished", seconds: 6);

        game.Show(ViewType.NoAdsOfferWindowView);
        studio.Shoot(game, nameof(ViewType.NoAdsOfferWindowView));
        // Leaves time for the waiting window: its shot comes 0.5 + 1.2 = 1.7 seconds after the
        // click on Buy, inside the 2 seconds.
        game.StandIns.Store.Delay = TimeSpan.FromSeconds(2);
        game.Click("BuyNoAds");
        studio.Shoot(game, "PurchaseSheet");
        game.Click("Buy");
        studio.Shoot(game, "PurchaseSheet-bought", afterSeconds: 0.5);

        // The sheet has gone, and the payment is still on its way.
        studio.Shoot(game, nameof(ViewType.IapWaitWindowView), afterSeconds: 1.2);
        game.Run(2);
        studio.Shoot(game, ViewType.AdLoadingWaitView, variant: "owned");
    }

    private static void ShootAd(ScreenStudio studio, GameRig game, string name, double seconds)
    {
        var ads = game.Get<IAdService>();
        game.RunUntil(ads.IsRewardedVideoLoaded);
        ads.ShowRewardedVideo(AdContentType.RVOfferMoney, null);
        studio.Shoot(game, name, seconds);
        // Ends the ad, so that the next call can show another.
        game.SkipAd();
    }
}
