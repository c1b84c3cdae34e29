/*
 * Photographs the shop's three tabs in an early game, then buys one item on each tab in a rich
 * late game. Each purchase is a chain of shots at set moments, from the click through the post to
 * the unlocking, so a changed wait shifts the ones after it.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>The respect shop's towers, and a purchase of each kind from the click to the unlocking of the next item.</summary>
public sealed class ShopShots : IScreenShots
{
    private const string Shop = nameof(ViewType.ShopWindowView);
    private const string Post = nameof(ViewType.InstagramWindowView);

    public void Take(ScreenStudio studio)
    {
        using (var game = GameRig.Start(Profiles.PastTutorial))
        {
            game.Show(ViewType.ShopWindowView);
            studio.Shoot(game, Shop);
            game.Click("Rides");
            studio.Shoot(game, $"{Shop}-rides");
            game.Click("Houses");
            studio.Shoot(game, $"{Shop}-houses");
        }

        BuyOneOfEach(studio);
    }

    private static void BuyOneOfEach(ScreenStudio studio)
    {
        using var game = GameRig.Start(Profiles.LateGame.WithMoney(9e9, gems: 340).WithSaved(
            "ShopService/_purchasedClothes",
            """["respectbooster.it.businesssuit", "respectbooster.it.tuxedo", "respectbooster.it.furcoat"]"""));
        // The level-up window is swapped for a blank one, so a level gained by a purchase doesn't
        // cover the shots.
        BlankWindow.Replace(ViewType.LevelUpWindowView);
        game.Show(ViewType.ShopWindowView);
        foreach (var (tab, variant) in new[] { ("Houses", ""), ("Rides", "-ride"), ("Attire", "-attire") })
        {
            game.Click(tab);
            studio.Shoot(game, $"{Shop}-late{variant}", afterSeconds: 2);
            // Single demands exactly one available cell on the tab, and throws if there are none
            // or several.
            game.Click(Scenes.FindAll<ShopCellView>().Single(cell => cell.State == ShopCellView.ShopItemState.Available).PurchaseButton);
            studio.Shoot(game, $"{Shop}-buying{variant}", afterSeconds: 0.4);
            studio.Shoot(game, Post + variant, afterSeconds: 5);
            game.Click("Close");
            studio.Shoot(game, $"{Shop}-unlocking{variant}", afterSeconds: 1.7);
            game.Run(3);
            // Clears away what the purchase brought up, so that the next tab can be clicked.
            game.CloseAll(ViewType.LevelUpWindowView, ViewType.PremiumOfferWindowView);
            game.Run(1);
        }
    }
}
