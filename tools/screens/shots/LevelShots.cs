using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>Both pages of the player level window, and the level-up celebration.</summary>
public sealed class LevelShots : IScreenShots
{
    private const ViewType Window = ViewType.PlayerLevelWindowView;

    public void Take(ScreenStudio studio)
    {
        using (var game = GameRig.Start(Profiles.PastTutorial))
        {
            studio.Shoot(game, Window);
            LevelUp(studio, game, $"{ViewType.LevelUpWindowView}");
        }

        using (var game = GameRig.Start(Profiles.LateGame))
        {
            var totals = game.Get<IPlayerStatisticsService>();
            (totals.EarnedForCareer.Value, totals.SpentForHouses.Value) = (48_300_000, 21_700_000);
            (totals.SpentForCars.Value, totals.SpentForClothes.Value) = (9_150_000, 864_000);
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
        player.AddRespect((int)(player.NextLevelPrototype!.CharLevelReq - player.Respect.Value));
        game.RunUntil(() => game.IsOpen(ViewType.LevelUpWindowView));
        studio.Shoot(game, name, afterSeconds: 1.7);
    }
}
