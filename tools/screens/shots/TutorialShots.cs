/*
 * Plays the tutorial through with PointerPlayer, which calls Shoot for the steps it meets; the
 * step's id names the picture. The example tutorial is started separately afterwards, and Look is
 * called before its step is read.
 */
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>Every tutorial step, as a new player meets it.</summary>
public sealed class TutorialShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start();
        var player = new PointerPlayer(game);
        player.FinishTutorial(Shoot);

        game.Get<ITutorialService>().StartTutorial(TutorialIds.Example);
        player.Look();
        Shoot(player.Step!);

        void Shoot(TutorialStepPrototype step) => studio.Shoot(game, $"{nameof(TutorialView)}-{step.Id}");
    }
}
