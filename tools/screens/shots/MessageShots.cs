/*
 * Photographs the loading screen, then the alert, the question and the lost connection, all in one
 * game. The game is launched rather than started, which leaves it on the loading screen until
 * FinishLoading; the other windows come after that call.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;

namespace Loftwick.Tools;

/// <summary>The loading screen and the windows that only carry a message.</summary>
public sealed class MessageShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Launch();
        studio.Shoot(game, nameof(LoadingWindowView), afterSeconds: 5);
        game.FinishLoading();

        var title = LocalizationUtils.GetLocalizedString("ui.versionupdatereset.header");
        var body = LocalizationUtils.GetLocalizedString("ui.versionupdatereset.body");
        studio.Shoot(game, ViewType.AlertWindowView, new AlertWindowData(body, title));
        studio.Shoot(game, ViewType.AlertWindowView, new AlertWindowData("game has been reseted"), "untitled");
        studio.Shoot(game, ViewType.AcceptWindowView, new ViewData(new AcceptWindowViewData("Move out?", "The bench will miss you.", null, null)));

        // Stays at the end, because nothing here sets it back and any later shot would be taken
        // offline.
        Network.ForcedReachability = Reachability.None;
        game.Show(ViewType.NoConnectionWindowView);
        studio.Shoot(game, nameof(ViewType.NoConnectionWindowView));
    }
}
