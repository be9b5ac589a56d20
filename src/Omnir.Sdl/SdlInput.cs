using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Omnir.Sdl;

/// <summary>Turns SDL's input events into the engine's, for a window of a given size in pixels.</summary>
/// <param name="density">Pixels to one of the desktop's units, in which the mouse is reported.</param>
internal readonly struct SdlInput(int width, int height, float density)
{
    /// <summary>
    /// The engine's event for one of SDL's, in pixels from the lower left; null for those it does not use.
    /// </summary>
    public InputEvent? Translate(in SDL_Event polled) => polled.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(MousePosition(polled.motion.x, polled.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN => Button(InputEventKind.PointerDown, polled.button),
        SDL_EVENT_MOUSE_BUTTON_UP => Button(InputEventKind.PointerUp, polled.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(new Vector2(polled.wheel.x, polled.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.PointerDown, polled.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.PointerMove, polled.tfinger),
        SDL_EVENT_FINGER_UP => Finger(InputEventKind.PointerUp, polled.tfinger),
        SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.PointerCancel, polled.tfinger),
        SDL_EVENT_KEY_DOWN => Key(InputEventKind.KeyDown, polled.key.key),
        SDL_EVENT_KEY_UP => Key(InputEventKind.KeyUp, polled.key.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(polled.text.GetText() ?? ""),
        _ => null,
    };

    private static InputEvent? Key(InputEventKind kind, SDL_Keycode key) =>
        ToKeyCode(key) is not KeyCode.None and var code ? new InputEvent(kind) { Key = code } : null;

    private static KeyCode ToKeyCode(SDL_Keycode key) => key switch
    {
        <= SDLK_DELETE => (KeyCode)key,
        >= SDLK_F1 and <= SDLK_F12 => KeyCode.F1 + (int)(key - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => KeyCode.Digit1 + (int)(key - SDLK_KP_1),
        SDLK_KP_0 => KeyCode.Digit0,
        SDLK_KP_ENTER => KeyCode.Return,
        SDLK_AC_BACK => KeyCode.Escape,
        SDLK_UP => KeyCode.UpArrow,
        SDLK_DOWN => KeyCode.DownArrow,
        SDLK_RIGHT => KeyCode.RightArrow,
        SDLK_LEFT => KeyCode.LeftArrow,
        SDLK_INSERT => KeyCode.Insert,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        SDLK_PAGEUP => KeyCode.PageUp,
        SDLK_PAGEDOWN => KeyCode.PageDown,
        SDLK_LSHIFT => KeyCode.LeftShift,
        SDLK_RSHIFT => KeyCode.RightShift,
        SDLK_LCTRL => KeyCode.LeftControl,
        SDLK_RCTRL => KeyCode.RightControl,
        SDLK_LALT => KeyCode.LeftAlt,
        SDLK_RALT => KeyCode.RightAlt,
        _ => KeyCode.None,
    };

    // SDL counts rows from the top, so its row 0 is our last one.
    private Vector2 MousePosition(float x, float y) => new(x * density, height - 1 - y * density);

    private InputEvent? Button(InputEventKind kind, in SDL_MouseButtonEvent press)
    {
        int? button = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => 0,
            SDLButton.SDL_BUTTON_RIGHT => 1,
            SDLButton.SDL_BUTTON_MIDDLE => 2,
            _ => null,
        };
        return button is { } known
            ? new InputEvent(kind) { Button = known, Position = MousePosition(press.x, press.y) }
            : null;
    }

    private InputEvent? Finger(InputEventKind kind, in SDL_TouchFingerEvent finger)
    {
        // A finger on a touch pad is somewhere on the pad, not on the screen; the pad moves the mouse instead.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return null;
        }
        return new InputEvent(kind)
        {
            Pointer = (long)finger.fingerID & long.MaxValue,
            Position = new Vector2(finger.x * width, (1 - finger.y) * height),
        };
    }
}
