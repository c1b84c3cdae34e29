/*
 * Goes through the premium shop by clicks, then opens the window of three timed offers, and
 * returns to the shop to show it with those offers running. All of it happens in one game, so the
 * offers have to be started before the last two shots.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>The premium shop's three tabs, and the window of each timed offer.</summary>
public sealed class PremiumShots : IScreenShots
{
    private const string Shop = nameof(ViewType.PremiumShopWindowView);

    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start(Profiles.LateGame);
        game.Click("Premium");
        game.Run(1);
        game.Click("Info");
        studio.Shoot(game, Shop);
        game.Click("Gems");
        studio.Shoot(game, Shop + "-gems");
        game.Click("Stuff");
        game.Run(1);
        // The button is taken from a cell, as it has no fixed caption to click by.
        game.Click(game.Find<StuffShopViewCell>().BuyButton);
        studio.Shoot(game, Shop + "-stuff", afterSeconds: 1.7);
        game.Click("Offers");
        game.Run(0.2);
        game.Click("Back");

        ShootOffer(studio, game, "iap.offer.7", variant: null);
        ShootOffer(studio, game, "iap.offer.13", "promotion");
        ShootOffer(studio, game, "iap.offer.14", "tycoon");
        game.Run(0.5);
        game.Click("Premium");
        studio.Shoot(game, Shop + "-timed");
        // The wheel acts on what lies under the pointer, so the pointer goes over the list first.
        game.Host.MovePointer(new Vector2(540, 900));
        game.Host.Wheel(-100);
        studio.Shoot(game, Shop + "-last");
    }

    private static void ShootOffer(ScreenStudio studio, GameRig game, string id, string? variant) =>
        studio.Shoot(game, ViewType.PremiumOfferWindowView, new PremiumOfferView.Data { Product = game.StartTimedOffer(id) }, variant);
}
