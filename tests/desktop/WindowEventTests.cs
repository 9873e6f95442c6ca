/*
 * Feeds SDL events to WindowEvents and checks what reaches the game: touches, keys, pausing, full
 * screen and closing. Most tests build an event and pass it to Handle, then run frames, because
 * the host's input shows it only once a frame has run. The last one raises display faults through
 * their native handlers and lets Poll find them. The window is a plain Shape of 540 by 960 that
 * remembers whether it is full screen.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Galewing.Tests;

public sealed class WindowEventTests : HostTest
{
    private readonly WindowEvents _events;

    private readonly Shape _shape = new();

    public WindowEventTests() => _events = new WindowEvents(_shape, Host);

    [Fact]
    public void The_held_left_button_is_a_finger_that_losing_focus_lifts_without_a_click()
    {
        // (270, 480) is the middle of the 540 by 960 window, so the touch is expected at the
        // centre of the screen.
        var press = Happening(SDL_EVENT_MOUSE_BUTTON_DOWN);
        (press.button.button, press.button.x, press.button.y) = ((byte)SDLButton.SDL_BUTTON_LEFT, 270f, 480f);
        _events.Handle(press);
        Assert.Equal([(TouchPhase.Began, Screen.Rect.Center)], Watch());

        _events.Handle(Happening(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.Equal([(TouchPhase.Cancelled, Screen.Rect.Center)], Watch());

        // The button comes up after the touch was cancelled, and must not end it a second time,
        // which could count as a click.
        var release = Happening(SDL_EVENT_MOUSE_BUTTON_UP);
        release.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        _events.Handle(release);
        Assert.Empty(Watch());
    }

    [Fact]
    public void Keys_for_the_on_screen_buttons_count_once_and_minimising_pauses_until_restored()
    {
        // The keypad's 2 counts as Digit2, a repeated Escape does not count as a press, and A is a
        // key without an on-screen button.
        foreach (var (code, isRepeat) in new[]
        {
            (SDL_Scancode.SDL_SCANCODE_1, false), (SDL_Scancode.SDL_SCANCODE_KP_2, false),
            (SDL_Scancode.SDL_SCANCODE_ESCAPE, true), (SDL_Scancode.SDL_SCANCODE_A, false),
        })
        {
            var key = Happening(SDL_EVENT_KEY_DOWN);
            (key.key.scancode, key.key.repeat) = (code, isRepeat);
            _events.Handle(key);
        }

        RunFrames();
        Assert.Equal([true, true, false], new[] { Key.Digit1, Key.Digit2, Key.Escape }.Select(Host.Input.WasPressed));

        _events.Handle(Happening(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.True(Host.Application.IsPaused);
        _events.Handle(Happening(SDL_EVENT_WINDOW_RESTORED));
        Assert.False(Host.Application.IsPaused);
        // Checked before the close request, so that minimising and restoring are shown not to
        // count as closing.
        Assert.False(_events.WasClosed);
        _events.Handle(Happening(SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        Assert.True(_events.WasClosed);
    }

    [Fact]
    public void F11_and_Alt_Enter_switch_the_full_screen_on_and_off_and_the_game_hears_only_a_plain_Enter()
    {
        var seen = new List<bool>();
        foreach (var (code, mod, isRepeat) in new[]
        {
            (SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, false),
            (SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, true),
            (SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, false),
            (SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, false),
            (SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, false),
        })
        {
            foreach (var type in (SDL_EventType[])[SDL_EVENT_KEY_DOWN, SDL_EVENT_KEY_UP])
            {
                // Only a key going down can be a repeat. Each key is also let go, so that the next
                // one starts afresh.
                var key = Happening(type);
                (key.key.scancode, key.key.mod, key.key.repeat) = (code, mod, isRepeat && type == SDL_EVENT_KEY_DOWN);
                _events.Handle(key);
            }

            seen.Add(_shape.IsFullScreen);
            RunFrames();
            seen.Add(Host.Input.WasPressed(Key.Enter));
        }

        // Two values for each key, full screen and then Enter: F11 turns it on, its repeat changes
        // nothing, left Alt with Return turns it off, and right Alt with the keypad's Enter turns
        // it on. Only the plain Return is heard as Enter.
        Assert.Equal([true, false, true, false, false, false, true, false, true, true], seen);
    }

    [Theory]
    [InlineData(false, "The display reported error 3 for request 131.55 on 0x400033.")]
    [InlineData(true, "The display has gone.")]
    public unsafe void An_error_of_the_display_or_its_going_away_ends_play_as_closing_the_window_does(bool isGone, string note)
    {
        Assert.True(SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS));
        try
        {
            // The note gives these as error 3, request 131.55, which is the request and its minor
            // code, and the resource in hexadecimal.
            var error = new DisplayFaults.XErrorEvent { ErrorCode = 3, RequestCode = 131, MinorCode = 55, ResourceId = 0x400033 };
            if (isGone)
                Assert.Equal(0, ((delegate* unmanaged<nint, int>)&DisplayFaults.OnDisplayGone)(0));
            else
                Assert.Equal(0, ((delegate* unmanaged<nint, DisplayFaults.XErrorEvent*, int>)&DisplayFaults.OnError)(0, &error));

            // The handlers know nothing of this WindowEvents, so the fault has to be picked up by
            // polling.
            _events.Poll();
            Assert.True(_events.WasClosed);
            // Taking the note also clears it away for the tests that follow.
            Assert.Equal(note, DisplayFaults.Take());
        }
        finally
        {
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        }
    }

    private static SDL_Event Happening(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// Runs the frames first, then lists the phase and place of each touch the game would see.
    /// </summary>
    private (TouchPhase, Vector2)[] Watch()
    {
        RunFrames();
        return [.. Touches.All.ToArray().Select(touch => (touch.Phase, touch.Position))];
    }

    private sealed class Shape : IWindowShape
    {
        public Letterbox Letterbox => new(540, 960);
        public Vector2 Size => new(540, 960);
        public float Dpi => 96f;
        public bool IsFullScreen { get; set; }
    }
}
