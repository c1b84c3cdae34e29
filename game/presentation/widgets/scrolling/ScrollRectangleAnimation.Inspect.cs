/*
 * Draws the scroll settings in stages, ending early while the content or setup is missing.
 * Direction, mode and speed edits write straight to the fields that the animation reads. Offset
 * edits go through properties, which also move the content or start the animation.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public partial class ScrollRectangleAnimation
{
    private const string DirectionHelp =
        "In which direction the animation will play. If first element is at the top of the list then the direction should be Up - "
        + "to move content up and reveal lower elements.";

    public override void Inspect()
    {
        base.Inspect();
        // A null scrollRect does not match this pattern and is caught by the IsSetUp check
        // instead.
        if (scrollRect is { Content: null })
        {
            "Scroll view has no content".writeWarning();
            if ("Try Get".Click().nl() && scrollRect.Node.Children is [var first, ..])
                scrollRect.Content = first;

            return;
        }

        if (!IsSetUp)
        {
            "Component is not yet Setup".writeWarning();
            return;
        }

        "Direction".editEnum(90, ref _direction);
        vexi.FullWindow.DocumentationClickOpen(DirectionHelp).nl();
        // A field set to Auto differs too, so this also shows what Auto resolves to.
        if (_direction != GetAutoDirection())
            $"Auto: {GetAutoDirection()}".nl();

        InspectSpeed();
        if ("Debug".isFoldout().nl())
            InspectOffsets();
    }

    private void InspectSpeed()
    {
        "Animation Mode".editEnum(110, ref _scrollMode);
        // ScrollToElement derives the speed in this mode: 600 pixels in 2 seconds gives 300.
        if (_scrollMode == AnimationSpeedMode.LerpFprDuration)
        {
            vexi.FullWindow.DocumentationClickOpen("The speed will be adjusted to complete the animation in a given time.").nl();
            return;
        }

        var (label, width, help) = _scrollMode == AnimationSpeedMode.PortionPerSecond
            ? ("Speed (Portion Per Second)", 180, "Interpolates by a portion per frame: fast at the start and slow at the end.")
            : ("Speed (Cells/Second)", 140, "How many cells will the Animator scroll trough in one second.");

        vexi.nl();
        label.edit(width, ref _speed);
        vexi.FullWindow.DocumentationClickOpen(help).nl();
    }

    private void InspectOffsets()
    {
        var offset = Offset;
        // During an animation, one such move counts as one contested frame, below the limit that
        // cancels it.
        if ("Offset".edit(50, ref offset).nl())
            Offset = offset;

        var target = TargetOffset;
        // The grid subclass floors this to a whole row or column: 250 with a CellSize of 100 gives
        // 2.
        if ("Target".edit(ref target).nl())
            TargetOffset = target;
    }
}
