/*
 * Adds a button that plays the cover and fade with no callback.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class BlurTransitionSimple : IVEXI
{
    public void Inspect()
    {
        if ("Transition Test".Click().nl())
            ObscureAction();
    }
}
