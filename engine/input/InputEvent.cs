/*
 * Carries one input from the host to Input as an immutable value, made by a factory for each kind
 * that fills just the properties this kind uses. The others keep their defaults, and an unset
 * Button reads as Left, so check Kind before reading anything else. Input does so twice, once to
 * record the event and once to route it.
 */
namespace Loftwick.Engine;

/// <summary>One thing the player did. Positions are on the logical screen; a wheel notch away from the player is +1 in y.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Vector2 Position { get; init; }

    public MouseButton Button { get; init; }

    public Vector2 Notches { get; init; }

    public Key Key { get; init; }

    /// <summary>
    /// The initialiser runs only with the constructor; default(InputEvent) leaves this null.
    /// </summary>
    public string Text { get; init; } = "";

    public static InputEvent PointerLeft => new(InputEventKind.PointerLeft);

    public static InputEvent FocusLost => new(InputEventKind.FocusLost);

    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMoved) { Position = position };

    public static InputEvent Down(Vector2 position, MouseButton button = MouseButton.Left) =>
        new(InputEventKind.PointerDown) { Position = position, Button = button };

    public static InputEvent Up(Vector2 position, MouseButton button = MouseButton.Left) =>
        new(InputEventKind.PointerUp) { Position = position, Button = button };

    /// <summary>
    /// Needs the position too, because Input moves the pointer there before it passes the turn on.
    /// </summary>
    public static InputEvent Wheel(Vector2 position, Vector2 notches) => new(InputEventKind.Wheel) { Position = position, Notches = notches };

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };
}
