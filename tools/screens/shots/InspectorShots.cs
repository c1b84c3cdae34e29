/*
 * Walks one debug game through the inspector and photographs each page on the way. All the shots
 * share that game and, after the first two, one inspector, so a click starts from the page that
 * the step before it left open. A new step therefore has to stand where its caption is on screen.
 */
using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>A debug build: the inspector's button, some of its pages, and the example window that only it opens.</summary>
public sealed class InspectorShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start(Profiles.LateGame with { IsDebug = true });
        studio.Shoot(game, "Inspector-button");

        studio.Shoot(game, ViewType.MainMenuWindowViewExample);

        var gui = game.OpenInspector();
        studio.Shoot(game, nameof(ViewType.Inspector));

        gui.ClickThrough("Loftwick", "Cheats");
        studio.Shoot(game, "Inspector-cheats");

        gui.ClickThrough("Money Generator");
        studio.Shoot(game, "Inspector-income");

        gui.ClickThrough("Money Generator", "Player", "Health");
        studio.Shoot(game, "Inspector-health");

        gui.ClickThrough("Loftwick", "Core", "Services");
        studio.Shoot(game, "Inspector-services");

        gui.EnterRow(nameof(ViewService));
        studio.Shoot(game, "Inspector-windows");

        gui.ClickThrough("Open windows", nameof(ViewType.MainMenuWindowView));
        studio.Shoot(game, "Inspector-components");

        // Undoes the last two steps down: the section is clicked a second time, and the service's
        // row is left, so that the list of services is there again for the next row.
        gui.Click("Open windows");
        gui.Leave();
        gui.EnterRow(nameof(MonitoringService));
        studio.Shoot(game, "Inspector-logs");
    }
}
