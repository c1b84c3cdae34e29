/*
 * Photographs the main menu in six games, from a newcomer's to a finished one, and then on each
 * house's backdrop. The last game is reused for all the tiers: Crowd fills its menu once, and
 * ShootEveryTier buys its way through the houses, so each shot builds on the purchases before it.
 * Every other shot has a game of its own and doesn't depend on the order.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>The main menu from the first minute to the last, and on every backdrop.</summary>
public sealed class MainMenuShots : IScreenShots
{
    private const string Name = nameof(MainMenuWindowView);

    private static readonly RigOptions Midway = Profiles.PastTutorial
        .WithPlayer("Sam", Gender.male, respect: 920, knowledge: 140, health: 160, happiness: 172)
        .WithJob(8)
        .WithMoney(12_400, gems: 35)
        .WithItems(attire: "hoodie", ride: "sedan", house: "cottage");

    private static readonly RigOptions Finished = Profiles.LateGame
        .WithPlayer("Alexandra", Gender.female, respect: 310_000, knowledge: 590, health: 380, happiness: 390)
        .WithJob(24)
        .WithMoney(2.2e9, gems: 370)
        .WithItems(attire: "goldsuit", ride: "rocket", house: "island")
        .WithNoAds();

    public void Take(ScreenStudio studio)
    {
        // A click on a part that a newcomer can't use yet comes before the shot, so that the
        // picture shows the menu's answer to it.
        using (var game = GameRig.Start(Profiles.Newcomer))
        {
            game.Click("Health");
            studio.Shoot(game, Name + "-locked");
        }

        using (var game = GameRig.Start(Profiles.PastTutorial))
            studio.Shoot(game, Name + "-early");

        using (var game = GameRig.Start(Profiles.LateGame))
            studio.Shoot(game, Name);

        using (var game = GameRig.Start(Midway))
            studio.Shoot(game, Name + "-midway");

        using (var game = GameRig.Start(Finished))
            studio.Shoot(game, Name + "-finished");

        // These belongings are the starting point from which the purchases below climb.
        using (var game = GameRig.Start(Profiles.LateGame.WithItems("barrel", "onfoot", "parkbench")))
        {
            Crowd(game);
            ShootEveryTier(studio, game);
        }
    }

    /// <summary>Brings out all that the menu can show at once: every decoration, a timed offer, a running booster and low stats.</summary>
    public static void Crowd(GameRig game)
    {
        var tables = game.Get<ResourceService>();
        foreach (var booster in tables.PremiumBoosterPrototype.Data.Values)
            game.Get<PremiumShopService>().Grant(booster);

        game.Get<IOfferService>().GrantOffer(OfferType.moneyMult);
        game.Get<IPlayerService>().HealthStat.Fraction = 0.2f;
        game.Get<IPlayerService>().HappinessStat.Fraction = 0.45f;
        game.StartTimedOffer("iap.offer.13");
        // Comes last, so that the menu opens with the boosters, offers and stats already in place.
        game.ReopenMainMenu();
    }

    private static void ShootEveryTier(ScreenStudio studio, GameRig game)
    {
        var shop = game.Get<IShopService>();
        var money = game.Get<IMoneyService>().Money;
        foreach (var house in shop.GetPrototypes(RespectBoosterType.realestate))
        {
            // All three kinds are bought at the house's tier, so clothes and ride match the
            // backdrop. The tables must therefore hold a ride and an attire for each house's tier.
            foreach (var type in (RespectBoosterType[])[RespectBoosterType.realestate, RespectBoosterType.ride, RespectBoosterType.attire])
            {
                var item = shop.GetPrototype(type, house.RBTier)!;
                // Sets the balance anew before each purchase, so earlier ones can't leave too
                // little. An item for 500 gets 1,600, and one that costs nothing still gets 100.
                money.Set(item.RBCost * 3.0 + 100);
                shop.TryPurchase(item);
            }

            // Purchases can bring up these windows, which would cover the menu.
            game.CloseAll(ViewType.LevelUpWindowView, ViewType.PremiumOfferWindowView);

            game.ReopenMainMenu();
            // Two digits keep the names in order: tier 3 becomes tier03 and stands before tier10.
            studio.Shoot(game, $"{Name}-tier{house.RBTier:00}");
        }
    }
}
