/*
 * Draws the inspector panel for the animation, editing its private fields in place by ref, so the
 * next run of Animate reads the changed values. Rows depend on state: the canvas group row is
 * drawn only while no live group is assigned, and the post-process choice only while the
 * screenshot toggle is on.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class BlurRevealAnimation : IVEXI
{
    private const string TypeHelp =
        "If Animation is for Appearing, it will hide the parent window until Screenshot of old window is prepared. "
        + "Then fade it away showing the new one."
        + "If animation is for Disappearing, it will take screenshot of the parent window and then hide it while Fading it away, "
        + "revaling the old window.";

    public void Inspect()
    {
        if (!ScreenBlurController.instance.IsAlive())
            "Screen Blur Controller not found".writeWarning();

        if ("Animate".Click().nl())
            StartRoutine(Animate());

        if (!_canvasGroup.IsAlive())
        {
            "Canvas Group".edit(ref _canvasGroup);
            if ("Find or Add".Click().nl())
                _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        }

        "Animation Type".editEnum(ref _animationType);
        vexi.FullWindow.DocumentationClickOpen(TypeHelp).nl();

        if (_contentToHide is null)
            "CANVAS GROUP IS NEEDED TO PROPERLY MANAGE TRANSITION (But it will still work without it)".writeWarning();

        "Content to Hide * ".edit(120, ref _contentToHide).nl();
        // Prepare leaves the content at alpha 0 when disappearing, so a cover placed under that
        // content would be hidden along with it and its fade would not be seen.
        if (_animationType == AnimationType.Disappear && _contentToHide is not null && Node.IsUnder(_contentToHide.Node))
            "Dissapear animation will keep the Content hidden. It shouldn't be a child of {0}".F(_contentToHide.Node.Name).writeWarning();

        "Take Screen Shot".toggleIcon(ref _captureScreenShot).nl();
        if (_captureScreenShot)
            "Screen Shot Post-Process".editEnum(140, ref command).nl();

        "Animation Duration".edit(ref _duration).nl();
    }
}
