/*
 * Photographs the player level window in three separate games: an early one, a late one with a
 * history of spending, and one with very high respect. In the first two it also brings on a
 * level-up through LevelUp, and does so last, as that changes the player's respect.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>Both pages of the player level window, and the level-up celebration.</summary>
public sealed class LevelShots : IScreenShots
{
    private const ViewType Window = ViewType.PlayerLevelWindowView;

    /// <summary>
    /// The three sums spent come to 31,714,000 of the 48,300,000 earned, so the statistics page
    /// shows a plausible career.
    /// </summary>
    private static RigOptions Spender => Profiles.LateGame
        .WithSaved("PlayerStatisticsService/_earnedForCareer", "48300000")
        .WithSaved("PlayerStatisticsService/_spentForHouses", "21700000")
        .WithSaved("PlayerStatisticsService/_spentForCars", "9150000")
        .WithSaved("PlayerStatisticsService/_spentForClothes", "864000");

    public void Take(ScreenStudio studio)
    {
        using (var game = GameRig.Start(Profiles.PastTutorial))
        {
            studio.Shoot(game, Window);
            LevelUp(studio, game, $"{ViewType.LevelUpWindowView}");
        }

        using (var game = GameRig.Start(Spender))
        {
            game.Show(Window);
            studio.Shoot(game, $"{Window}-late");
            game.Click("Statistics");
            studio.Shoot(game, $"{Window}-statistics");
            game.Click("Back");
            LevelUp(studio, game, $"{ViewType.LevelUpWindowView}-late");
        }

        using (var game = GameRig.Start(Profiles.LateGame.WithPlayer("Sam", Gender.male, respect: 9e6, knowledge: 600, health: 40, happiness: 60)))
            studio.Shoot(game, Window, variant: "top");
    }

    private static void LevelUp(ScreenStudio studio, GameRig game, string name)
    {
        var player = game.Get<IPlayerService>();
        // Adds just what is missing: with 1,000 required and 940 held, 60. The player must have a
        // next level, which is why the game at the top doesn't come through here.
        player.AddRespect((int)(player.NextLevelPrototype!.CharLevelReq - player.Respect.Value));
        // The celebration isn't open at once, so the game runs until it is.
        game.RunUntil(() => game.IsOpen(ViewType.LevelUpWindowView));
        studio.Shoot(game, name, afterSeconds: 1.7);
    }
}
