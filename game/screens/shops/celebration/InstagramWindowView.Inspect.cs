/*
 * Adds two inspector buttons that replay the respect count-up, with a small and a large amount to
 * compare pacing.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class InstagramWindowView : IVEXI
{
    public void Inspect()
    {
        vexi.nl();
        if ("Add 100 Respect".Click().nl())
            StartRoutine(RespectAnimation(100));

        if ("Add 100000 Respect".Click().nl())
            StartRoutine(RespectAnimation(100_000));
    }
}
