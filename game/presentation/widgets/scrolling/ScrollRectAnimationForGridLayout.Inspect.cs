/*
 * Puts the grid's own controls before the base scroll inspector, and draws neither while no grid
 * is found.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class ScrollRectAnimationForGridLayout
{
    public override void Inspect()
    {
        "Grid".edit(ref _grid).nl();
        if (Grid is null)
            return;

        if (_scrollMode == AnimationSpeedMode.LerpFprDuration)
            "Duration".edit(90, ref _duration).nl();

        // The edit works on a copy, so only a real change starts the animation.
        var target = TargetScrollRowOrColumn;
        if ("Target {0}".F(IsVertical ? "Row" : "Column").edit(140, ref target))
        {
            TargetScrollRowOrColumn = target;
            Animating = true;
        }

        // NoTarget is -1, which TargetOffset would turn into a negative offset.
        if (target != NoTarget && "Jump".Click())
            JumpToElement(target);

        if (target != NoTarget && "Scroll".Click())
            ScrollToElement(target);

        vexi.nl();
        "Cell Size: {0}".F(CellSize).nl();
        base.Inspect();
    }
}
