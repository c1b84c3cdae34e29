/*
 * Shows the clock's property name for copying, restarts the clock and switches the pointer feed.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class ShaderEffectsManager : IVEXI
{
    /// <summary>
    /// The pointer toggle writes the flag and the shader feature together, because otherwise only
    /// OnEnable copies one to the other.
    /// </summary>
    public void Inspect()
    {
        "Custom Time Parameter".write_ForCopy(TimeProperty).nl();

        if ("Reset Time".Click().nl())
            ResetTime();

        "Mouse Position to shader".toggleIcon(mousePositionToShader, isOn => UseMousePosition.Enabled = mousePositionToShader = isOn).nl();
        if (mousePositionToShader)
            mousePosition.ToString().write_ForCopy().nl();
    }
}
