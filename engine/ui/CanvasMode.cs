namespace Loftwick.Engine.UI;

/// <summary>How a canvas relates to a camera. World space is the screen, so all three draw alike.</summary>
public enum CanvasMode
{
    ScreenOverlay,
    ScreenCamera,
    World,
}
