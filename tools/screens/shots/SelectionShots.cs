/*
 * Goes through the opening of a new game twice in one run: first with the choices as they stand,
 * then, after going back, with a girl and a typed name.
 */
using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>The two windows that open a new game.</summary>
public sealed class SelectionShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start();
        studio.Shoot(game, nameof(ViewType.SelectCharacterWindowView), afterSeconds: 3);
        game.Click("screen.start.continue");
        studio.Shoot(game, nameof(ViewType.CompanySelectWindowView));

        game.Click("Back");
        game.Click("Girl");
        game.Click("TextInput");
        // A name of 21 characters shows how both windows cope with a long one.
        game.Host.Type("Wilhelmina Wormwood-W");
        studio.Shoot(game, $"{ViewType.SelectCharacterWindowView}-girl", afterSeconds: 0.5);
        game.Click("screen.start.continue");
        studio.Shoot(game, $"{ViewType.CompanySelectWindowView}-girl");
    }
}
