/*
 * Turns one SDL event at a time into at most one engine event and queues it on Input. DesktopHost
 * passes on the events it does not handle itself, and only while the window is not away. Forward
 * chooses by event type and leaves positions, buttons and keys to its helpers; it keeps no state
 * between calls.
 */
using Loftwick.Engine.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Loftwick.Desktop;

/// <summary>Turns SDL's pointer and keyboard events into the engine's.</summary>
internal static class InputTranslator
{
    public static void Forward(in SDL_Event happening, float pixelDensity)
    {
        // SDL_Event is a union, so these are three readings of the same bytes, and only the one
        // that fits the event's type means anything.
        var (motion, press, wheel) = (happening.motion, happening.button, happening.wheel);
        // An unmapped button fails its guard and falls through to null, but an unmapped key is
        // still queued, as Key.None.
        InputEvent? input = happening.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => InputEvent.Move(At(motion.x, motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(press) is { } button => InputEvent.Down(At(press.x, press.y), button),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(press) is { } button => InputEvent.Up(At(press.x, press.y), button),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(At(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y)),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => InputEvent.PointerLeft,
            SDL_EVENT_KEY_DOWN => InputEvent.KeyDown(KeyOf(happening.key.key)),
            SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyOf(happening.key.key)),
            SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happening.text.GetText() ?? ""),
            _ => null,
        };

        if (input is { } translated)
            Input.Enqueue(translated);

        // Scales window coordinates to device pixels before Screen maps them: at density 2, (100,
        // 50) becomes (200, 100).
        Vector2 At(float x, float y) => Screen.ToLogical(new Vector2(x, y) * pixelDensity);
    }

    private static MouseButton? ButtonOf(SDL_MouseButtonEvent press) => press.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The three ranges map by offset, so C gives Key.A + 2. They need Key's letters, digits and
    /// function keys to stay consecutive and in SDL's order.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN => Key.Enter,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI => Key.LeftCommand,
        SDLK_RGUI => Key.RightCommand,
        _ => Key.None,
    };
}
