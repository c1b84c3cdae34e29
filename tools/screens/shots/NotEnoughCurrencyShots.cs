/*
 * Shows one window three times in the same game, changing just the currency and the amount passed
 * to it. The second and third shots carry a variant, which tells them apart from the first.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>A price out of reach, in both currencies.</summary>
public sealed class NotEnoughCurrencyShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        const ViewType window = ViewType.NotEnoughCurrencyWindowView;
        using var game = GameRig.Start(Profiles.PastTutorial);
        studio.Shoot(game, window, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 900));
        studio.Shoot(game, window, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 2e9), "far");
        studio.Shoot(game, window, new NotEnoughCurrencyWindowViewData(CurrencyType.Premium, 100), "gems");
    }
}
