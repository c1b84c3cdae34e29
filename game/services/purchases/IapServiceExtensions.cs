namespace Loftwick.Game.Services;

/// <summary>What the rest of the game asks the store most often.</summary>
public static class IapServiceExtensions
{
    public static bool OwnsNoAds(this IIAPService store) => store.IsBought(store.NoAdsOfferId);
}
