/*
 * Draws the controller's debug page, where two buttons request captures through RequestUpdate and
 * foldouts open the settings and the last texture read from the screen. The page can also assign
 * the two effect buffers that the blur passes draw between.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class ScreenBlurController
{
    private const string TwoBuffersHelp =
        "If you plan to take a screen shot while screen shot is already on the screen, you will to enable this option"
        + "as same texture can't be read from and written to at the same time";

    private bool _showSettings;
    private bool _showDebug;

    public override void Inspect()
    {
        // Nothing leaves the capture sharp, unless a blur is still owed to an earlier request.
        if ("Grab Screenshot".Click())
            RequestUpdate(afterScreenGrab: ProcessCommand.Nothing);

        if ("Grab & Blur".Click().nl())
            RequestUpdate(afterScreenGrab: ProcessCommand.Blur);

        if ("Settings".isFoldout(ref _showSettings).nl())
            InspectSettings();

        if (!HasBuffers)
            "You need to assignt 2 render textures for blur to render between".writeWarning();

        // Missing buffers force the list open, so that it can be refilled without opening the
        // settings.
        if (_showSettings || !HasBuffers)
            "Render Textures".edit_List_UObj(_renderTextures).nl();

        if ("Debug".isFoldout(ref _showDebug).nl())
        {
            "Screen Read Texture 2D".nl();
            // Only screen reading fills this texture, so captures drawn off screen do not show
            // here.
            ScreenReadTexture2D.draw(256, alphaBlend: false);
            vexi.nl();
        }
    }

    private void InspectSettings()
    {
        var iterations = postProcessIteration;
        if ("Blur Iterations".edit(ref iterations))
            postProcessIteration = iterations;

        vexi.FullWindow.DocumentationClickOpen("For how many frames the Blur operation will be executed.").nl();

        "Grab To Render Texture".toggleIcon(allowScreenGrabToRt, isOn => allowScreenGrabToRt = isOn).nl();
        if (!allowScreenGrabToRt)
            return;

        "Use 2 Buffers".toggleIcon(useSecondBufferForRenderTextureScreenGrab, isOn => useSecondBufferForRenderTextureScreenGrab = isOn);
        vexi.FullWindow.DocumentationClickOpen(TwoBuffersHelp).nl();
    }
}
