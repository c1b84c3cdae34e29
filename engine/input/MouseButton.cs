namespace Loftwick.Engine;

/// <summary>A button of the mouse. The left one is the touch.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
