namespace Loftwick.Game.Screens;

/// <summary>The rule of every bonus: it costs a video watched to its end, unless the player owns no-ads.</summary>
internal readonly struct AdBonus(IIAPService store, IAdService ads, IAnalyticService analytics)
{
    /// <param name="grant">Gives the bonus, and is told whether a video paid for it.</param>
    public void Claim(string placement, Action<bool> grant)
    {
        if (store.OwnsNoAds())
        {
            grant(false);
            analytics.LogNoAdsBought(placement);
            return;
        }

        ads.ShowRewardedVideo(placement, watched =>
        {
            if (watched)
                grant(true);
        });
    }
}
