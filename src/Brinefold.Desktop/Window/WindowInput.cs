/*
 * Drains SDL's event queue on each Poll and turns the events into calls on the game's input. Poll
 * first brings text input, viewport and display scale up to date, then Handle sends pointer events
 * through one shared Fingers, and keys and text straight to the queue. The left mouse button acts
 * as one more finger, under an identifier of its own. A request to close is only noted, for the
 * caller to act on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>Passes the window's events on to the game. It reads events, not states, or a click within one frame would be lost.</summary>
internal sealed unsafe class WindowInput(GameWindow window, InputQueue queue)
{
    /// <summary>No real touch has this identifier.</summary>
    private const ulong Mouse = ulong.MaxValue;

    private readonly Fingers _fingers = new(queue);

    /// <summary>
    /// Once true it stays true.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>Sleeps until something happens to the window, or for that long.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Poll()
    {
        // Done before the events are read, so that they are handled with the present settings. The
        // window calls SDL only when the wish for text has changed.
        window.TakesText = queue.WantsText;
        _fingers.Viewport = window.Viewport;
        _fingers.DisplayScale = window.DisplayScale;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Keycodes follow the keyboard's layout, not the place of the key. The digits rely on both
    /// enumerations running in order: SDLK_3 is two past SDLK_1, so it gives Digit1 + 2. A null
    /// makes Handle pass over the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_SPACE => Key.Space,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        >= SDLK_1 and <= SDLK_6 => Key.Digit1 + (int)((uint)code - SDLK_1),
        SDLK_F => Key.F,
        SDLK_L => Key.L,
        SDLK_M => Key.M,
        SDLK_R => Key.R,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _fingers.Down(Mouse, MousePixel(e.button.x, e.button.y));
                break;
            // Motion is passed on whether or not a button is held.
            case SDL_EVENT_MOUSE_MOTION:
                _fingers.Move(Mouse, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _fingers.Up(Mouse, MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                _fingers.Down((ulong)e.tfinger.fingerID, TouchPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                _fingers.Move((ulong)e.tfinger.fingerID, TouchPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                _fingers.Up((ulong)e.tfinger.fingerID, TouchPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                _fingers.Cancel((ulong)e.tfinger.fingerID);
                break;

            // A held Escape must not run through all the windows, and the text field repeats its own erasing.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && !e.key.repeat:
                queue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                queue.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>A trackpad reports touches too, but they are places on the pad.</summary>
    private static bool IsOnScreen(SDL_TouchFingerEvent touch) =>
        SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// SDL gives the mouse's place in window units, not pixels: at a density of 2, (100, 50)
    /// becomes (200, 100).
    /// </summary>
    private Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives a touch as a share of the window, so it is scaled by the whole size: 0.5 across
    /// 1080 pixels is 540.
    /// </summary>
    private Vector2 TouchPixel(SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * window.PixelSize;
}
