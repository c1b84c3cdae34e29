namespace Loftwick.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerMoved,
    PointerDown,
    PointerUp,

    /// <summary>The pointer left the window.</summary>
    PointerLeft,
    Wheel,

    /// <summary>Also sent again and again while the key is held.</summary>
    KeyDown,
    KeyUp,
    Text,

    /// <summary>Everything held is let go, without a click.</summary>
    FocusLost,
}
