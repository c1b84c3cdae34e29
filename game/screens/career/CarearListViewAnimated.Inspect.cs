/*
 * Adds debugging controls for the job ladder to the inspector: picking a row scrolls to it, and
 * the state of the scroll and the lerp is shown below.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class CarearListViewAnimated
{
    /// <summary>
    /// Stays at -1, which is no row's index, until a row is picked.
    /// </summary>
    private int _debugTargetElement = -1;

    public override void Inspect()
    {
        base.Inspect();
        vexi.nl();

        if (Count > 0 && "Scroll".edit(ref _debugTargetElement, 0, Count - 1).nl())
            ScrollTo(instances[_debugTargetElement]);

        this[_debugTargetElement]?.Node.Name.nl();

        _scrollAnimator.Nested_Inspect();
        _lerpData.Nested_Inspect();
        (_animationDone ? "FINISHED LERP" : "ANIMATING....").nl();
    }
}
