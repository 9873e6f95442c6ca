/*
 * Drains SDL's event queue and turns each event into calls on the host's input, its pause state
 * and its resolution, or switches the window's full-screen mode. Poll passes each waiting event to
 * Handle, which offers it to four handlers in turn, and each handler acts only on the event types
 * it knows. Mouse and touch places both go through the window's letterbox to become the game's
 * screen points. The table of held touches outlives a single event, and is emptied when the window
 * loses focus or is minimised.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Galewing.Desktop;

/// <summary>Hands what happens to the window on to the host: the held left button and real touches are fingers.</summary>
public sealed unsafe class WindowEvents(IWindowShape window, GameHost host)
{
    /// <summary>
    /// Touches are numbered from 1 up, so none can be taken for the mouse.
    /// </summary>
    private const int MouseFinger = 0;

    /// <summary>
    /// SDL's touch ids against the small numbers the host is given; an entry lasts from touch down
    /// until up, cancel or LiftFingers.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];

    /// <summary>
    /// Once set it stays set; closing is left to whoever reads it.
    /// </summary>
    public bool WasClosed { get; private set; }

    public void Poll()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    public void Handle(in SDL_Event happening)
    {
        HandleWindow(happening.Type);
        HandleMouse(happening);
        // The event is a union, so its touch part means something only for touch types;
        // HandleTouch tests the type before reading it.
        HandleTouch(happening.Type, happening.tfinger);
        HandleKeyboard(happening);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so Q and X stay put under another
    /// layout. Null means the game is not told of the key.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_1 or SDL_Scancode.SDL_SCANCODE_KP_1 => Key.Digit1,
        SDL_Scancode.SDL_SCANCODE_2 or SDL_Scancode.SDL_SCANCODE_KP_2 => Key.Digit2,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_X => Key.X,
        _ => null,
    };

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            // The release may go to another window, so what is held is cancelled here.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LiftFingers();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                LiftFingers();
                host.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                host.Application.Dpi = window.Dpi;
                break;
        }
    }

    private void HandleMouse(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Motion counts with no button held too, since PointAt also moves the hover point.
            case SDL_EVENT_MOUSE_MOTION:
                host.Input.Move(MouseFinger, PointAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Press(
                    MouseFinger, PointAt(happening.button.x, happening.button.y), isRepeat: happening.button.clicks > 1);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Release(MouseFinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                host.Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                host.Input.Hover = null;
                break;
        }
    }

    private void HandleTouch(SDL_EventType type, in SDL_TouchFingerEvent touch)
    {
        switch (type)
        {
            case SDL_EVENT_FINGER_DOWN:
                // One above the highest number held: the first touch gets 1, and while 1 and 3 are
                // held the next gets 4, never a number in use.
                var newFinger = _fingers[touch.fingerID] = _fingers.Values.DefaultIfEmpty(MouseFinger).Max() + 1;
                // SDL gives touches as shares of the window already, so unlike the mouse's they
                // are not divided by its size.
                host.Input.Press(newFinger, window.Letterbox.ToScreen(new Vector2(touch.x, touch.y)));
                break;
            case SDL_EVENT_FINGER_MOTION when _fingers.TryGetValue(touch.fingerID, out var finger):
                host.Input.Move(finger, window.Letterbox.ToScreen(new Vector2(touch.x, touch.y)));
                break;
            // A touch that LiftFingers has dropped is no longer in the table, so its late release
            // is ignored.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when _fingers.Remove(touch.fingerID, out var finger):
                host.Input.Release(finger);
                break;
        }
    }

    /// <summary>F11 and Alt+Enter, which switch between a window and the full screen. The game never hears of them.</summary>
    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void HandleKeyboard(in SDL_Event happening)
    {
        // The key's release and repeats are swallowed as well, but only the first press switches,
        // so holding F11 does not flicker.
        if (happening.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP && SwitchesFullScreen(happening.key))
        {
            if (happening.Type == SDL_EVENT_KEY_DOWN && !happening.key.repeat)
                window.IsFullScreen = !window.IsFullScreen;
        }
        else if (happening.Type == SDL_EVENT_TEXT_INPUT)
            host.Input.Type(happening.text.GetText() ?? "");
        else if (happening.Type == SDL_EVENT_KEY_DOWN && KeyOf(happening.key.scancode) is { } key
            && (key == Key.Backspace || !happening.key.repeat))
            host.Input.PressKey(key);
        else if (happening.Type == SDL_EVENT_KEY_UP && KeyOf(happening.key.scancode) is { } lifted)
            host.Input.ReleaseKey(lifted);
    }

    /// <summary>
    /// In a window of 800 by 600, the mouse at (400, 150) becomes the shares (0.5, 0.25). Over the
    /// bars the hover is null, yet the point is still returned, so a drag can go on outside the
    /// picture.
    /// </summary>
    private Vector2 PointAt(float x, float y)
    {
        var point = window.Letterbox.ToScreen(new Vector2(x, y) / window.Size);
        host.Input.Hover = Screen.Rect.Contains(point) ? point : null;
        return point;
    }

    private void LiftFingers()
    {
        _fingers.Clear();
        host.Input.CancelAll();
    }
}
