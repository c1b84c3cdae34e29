/*
 * Turns the events that hosts queue into pointer and keyboard state that can be polled during a
 * frame, and passes them on to the UI. Process clears the last frame's edges and wheel, then takes
 * each event in order through Record, which updates the state, the interceptor, which may claim
 * it, and Route, which drives the pointer router or the field being edited. A claimed event is
 * still recorded, so polling sees it. The state is static and is emptied when RunState resets.
 */
using Loftwick.Engine.UI;

namespace Loftwick.Engine;

/// <summary>The pointer and the keyboard. Hosts queue events; they take effect together at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Queued = [];
    private static readonly Switches<Key> Keys = new();
    private static readonly Switches<MouseButton> Buttons = new();
    private static PointerRouter _router = new();

    static Input() => RunState.OnReset(() =>
    {
        Queued.Clear();
        Keys.ReleaseAll();
        Buttons.ReleaseAll();
        // ReleaseAll reports whatever was held as having gone up, so this has to come after it to
        // wipe those edges.
        StartFrame();
        _router = new PointerRouter();
        PointerPosition = default;
        Interceptor = null;
        Editing = null;
    });

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The notches turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    public static IInputInterceptor? Interceptor { get; set; }

    /// <summary>Control, or the command key that takes its place in shortcuts on some keyboards.</summary>
    public static bool IsControlHeld => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>The field that typing goes to.</summary>
    internal static InputField? Editing { get; set; }

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WentDown(Key key) => Keys.WentDown(key);

    public static bool WentUp(Key key) => Keys.WentUp(key);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld(button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown(button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp(button);

    public static void Enqueue(in InputEvent input) => Queued.Enqueue(input);

    internal static void Process()
    {
        StartFrame();
        // Events that a handler queues meanwhile are taken by this same loop, hence in the same
        // frame.
        while (Queued.TryDequeue(out var input))
        {
            // Comes first, so that an interceptor that polls Input already finds this event in the
            // state.
            Record(input);
            Route(input, consumed: Interceptor?.Consume(input) ?? false);
        }

        _router.RefreshHover();
    }

    private static void StartFrame()
    {
        Keys.StartFrame();
        Buttons.StartFrame();
        Wheel = default;
    }

    private static void Record(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMoved:
                PointerPosition = input.Position;
                break;
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                PointerPosition = input.Position;
                Buttons.Set(input.Button, input.Kind == InputEventKind.PointerDown);
                break;
            case InputEventKind.Wheel:
                PointerPosition = input.Position;
                // Added up, as one frame may bring several turns: two of +1 in y leave 2.
                Wheel += input.Notches;
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                Keys.Set(input.Key, input.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.FocusLost:
                Keys.ReleaseAll();
                Buttons.ReleaseAll();
                break;
        }
    }

    private static void Route(in InputEvent input, bool consumed)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMoved:
                _router.Move(input.Position, covered: consumed);
                break;
            // Only the left button drives the router; presses of the others are recorded but match
            // no case here. A claimed press is passed on too, but as covered.
            case InputEventKind.PointerDown when input.Button == MouseButton.Left:
                _router.Move(input.Position, covered: consumed);
                _router.Press();
                break;
            // Not guarded by consumed, so that a press begun in the scene still ends when
            // something above it claims the release.
            case InputEventKind.PointerUp when input.Button == MouseButton.Left:
                _router.Move(input.Position, covered: consumed);
                _router.Release();
                break;
            case InputEventKind.Wheel when !consumed:
                _router.Move(input.Position, covered: false);
                _router.Turn(input.Notches);
                break;
            case InputEventKind.PointerLeft:
                // The event carries no position of its own, so the last recorded one stands in.
                _router.Move(PointerPosition, covered: true);
                break;
            case InputEventKind.FocusLost:
                // Covering comes before the release, so that losing focus lets go without a click.
                _router.Move(PointerPosition, covered: true);
                _router.Release();
                break;
            // Repeats of a held key arrive here as well, although WentDown reports only the first.
            case InputEventKind.KeyDown or InputEventKind.Text when !consumed:
                Editing?.Receive(input);
                break;
        }
    }

    private sealed class Switches<T>
        where T : struct, Enum
    {
        private readonly HashSet<T> _held = [];
        private readonly HashSet<T> _down = [];
        private readonly HashSet<T> _up = [];

        public bool IsHeld(T which) => _held.Contains(which);

        public bool WentDown(T which) => _down.Contains(which);

        public bool WentUp(T which) => _up.Contains(which);

        public void Set(T which, bool held)
        {
            // Add and Remove return false when nothing changes, so a repeated KeyDown makes no
            // second edge. A press and release within one frame leave both edges set and IsHeld
            // false.
            if (held ? _held.Add(which) : _held.Remove(which))
                (held ? _down : _up).Add(which);
        }

        public void ReleaseAll()
        {
            // Has to precede the clearing, which would otherwise lose what needs an up edge.
            _up.UnionWith(_held);
            _held.Clear();
        }

        public void StartFrame()
        {
            _down.Clear();
            _up.Clear();
        }
    }
}
