namespace Loftwick.Engine.UI;

/// <summary>The pointer as a handler sees it, in screen space.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    public Vector2 PressPosition { get; init; }

    /// <summary>The move since the last event; for the wheel, its notches.</summary>
    public Vector2 Delta { get; init; }

    public bool Dragging { get; init; }
}
