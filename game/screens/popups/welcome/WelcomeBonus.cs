namespace Loftwick.Game.Screens;

/// <summary>The rule of the welcome-back window's bonuses: each costs a video, unless the player owns no-ads.</summary>
internal static class WelcomeBonus
{
    /// <param name="owner">The view that asks. A video that outlives it grants nothing.</param>
    public static void Claim(Component owner, string placement, Action reward, IIAPService store, IAdService ads, IAnalyticService analytics)
    {
        if (store.IsBought(store.NoAdsOfferId))
        {
            Trace("Giving reward for free");
            reward();
            analytics.LogNoAdsBought(placement);
            return;
        }

        Trace("Showing video");
        ads.ShowRewardedVideo(placement, watched =>
        {
            if (watched && owner.IsAlive())
                reward();
        });
    }

    public static void ShowTaken(Button button, Image icon, Sprite watched)
    {
        button.Interactable = false;
        icon.OverrideSprite = watched;
        icon.Node.SetActive(true);
    }

    public static string Amount(double value) => NotationConverter.FormatNumber(value, 4, "0.#");

    public static string Colored(this string text, Color color) => text.Colored(color.ToHex()[1..]);

    public static void Trace(string message) => CustomDebug.Log(DebugLogType.WelcomeBack, message);
}
