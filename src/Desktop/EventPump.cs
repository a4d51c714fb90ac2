/*
 * Drains SDL's event queue on each call and posts what the engine understands to the InputQueue.
 * Pump polls, Translate picks the engine's event, and KeyOf, MouseAt and FingerAt supply its key
 * or position. Mouse and touch arrive in different units, so both are brought to device pixels
 * first, and ToLayout then maps those to layout units through the display's current letterbox.
 */
using SDL;
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
sealed unsafe class EventPump(Display display, InputQueue queue)
{
    /// <summary>Posts all that has happened; false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Events behind this one stay unpolled, as the caller's loop ends on false.
            if (e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            if (Translate(e) is { } input) queue.Post(input);
        }

        return true;
    }

    /// <summary>
    /// Scancodes name places on the keyboard rather than letters, so W, A, S and D keep their
    /// positions on other layouts. Null makes the key cases in Translate fail, and the event is
    /// dropped.
    /// </summary>
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_L => Key.L,
        SDL_SCANCODE_U => Key.U,
        SDL_SCANCODE_I => Key.I,
        SDL_SCANCODE_O => Key.O,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    /// <summary>
    /// For the wheel, y grows upwards and x to the right, so y - x counts a scroll to the right as
    /// one down: x = 1, y = 0 gives -1. A cancelled touch becomes a release, so that its pointer
    /// doesn't stay down.
    /// </summary>
    InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key => new InputEvent.KeyDown(key, e.key.repeat),
        SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(InputEvent.Mouse, MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(InputEvent.Mouse, MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(InputEvent.Mouse, MouseAt(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x),
        SDL_EVENT_FINGER_DOWN => new InputEvent.PointerDown((long)e.tfinger.fingerID, FingerAt(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMove((long)e.tfinger.fingerID, FingerAt(e.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new InputEvent.PointerUp((long)e.tfinger.fingerID, FingerAt(e.tfinger)),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Focus(false),
        _ => null,
    };

    /// <summary>
    /// SDL reports the mouse in window units: at a density of 2, x = 100 is pixel 200.
    /// </summary>
    Vector2 MouseAt(float x, float y) => ToLayout(new Vector2(x, y) * display.PixelDensity);

    /// <summary>
    /// Touches come as fractions of the window: 0.5 across 1920 pixels is pixel 960.
    /// </summary>
    Vector2 FingerAt(in SDL_TouchFingerEvent touch) => ToLayout(new Vector2(touch.x, touch.y) * display.PixelSize);

    Vector2 ToLayout(Vector2 pixel) => display.Letterbox.FractionOf(pixel) * Canvas.LayoutSize;
}
