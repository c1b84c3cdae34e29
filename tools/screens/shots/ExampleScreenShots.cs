using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>The example screen with its table.</summary>
public sealed class ExampleScreenShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start();
        studio.Shoot(game, ViewType.ExampleScreenWindowView);
    }
}
