/*
 * Adds a picker for the ticking sound below whatever the base class already shows.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class CurrencyFlyAnimationWithText
{
    public override void Inspect()
    {
        base.Inspect();
        "Ticking Sound".editEnum(ref _tickSound).nl();
    }
}
