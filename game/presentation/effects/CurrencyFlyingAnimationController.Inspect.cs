/*
 * Launches test icons from a typed screen point through the same Spawn queue that real requests
 * use, each icon carrying a value of 1.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public partial class CurrencyFlyingAnimationController
{
    private Vector2 _debugTargetPosition;
    private int _debugToSpawn = 10;

    public override void Inspect()
    {
        vexi.nl();
        "Position (Screen Space)".edit(ref _debugTargetPosition).nl();
        "To Spawn:".edit(70, ref _debugToSpawn);

        if ("Spawn".Click().nl() && _debugToSpawn > 0)
            Spawn(new UiAnimationEvent(_debugTargetPosition), _debugToSpawn, 1);
    }
}
