/*
 * Shoots both tabs of the booster shop in an early game and a late one. The early shots let the
 * studio open and close the window each time. The late game opens it by hand, because the
 * purchases, the change of tab and the scroll must all happen in a window that stays open between
 * pictures.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>Both tabs of the booster shop: mostly locked early on, and with boosters running later.</summary>
public sealed class BoosterShopShots : IScreenShots
{
    private const ViewType Window = ViewType.BoosterShopWindowView;

    public void Take(ScreenStudio studio)
    {
        using (var early = GameRig.Start(Profiles.PastTutorial))
        {
            studio.Shoot(early, Window, Tab(BoosterType.Health));
            studio.Shoot(early, Window, Tab(BoosterType.Happiness), "happiness");
        }

        using var game = GameRig.Start(Profiles.LateGame);
        game.Show(Window, Tab(BoosterType.Health));
        var cells = Scenes.FindAll<BoosterShopViewCell>();
        game.Click(cells[0].BuyButton);
        game.Click(cells[3].BuyButton);
        ((PlayerStatsBoosterState)game.Get<IBoosterService>().Get("healthbooster.it.coldshower", BoosterType.Health)!).ActiveAdModificator(2);
        studio.Shoot(game, $"{Window}-late", afterSeconds: 20);
        game.Click("Happiness");
        // The pointer is moved onto a cell first, so that the wheel turns with the list beneath
        // it.
        game.Host.MovePointer(cells[2].Node.WorldRect.Center);
        game.Host.Wheel(-10);
        studio.Shoot(game, $"{Window}-late-happiness");
    }

    private static ViewData Tab(BoosterType type) => new(new BoosterShopWindowViewData(type));
}
