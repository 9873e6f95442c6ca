/*
 * Runs the real GameLoop on a window that only counts its pictures, and lets the display vanish
 * during the second. The loop must then stop as it does for a closed window: exit code 0, a
 * quitting application and no third picture.
 */
using SDL;

namespace Galewing.Tests;

public sealed class GameLoopTests : HostTest
{
    [Fact]
    public unsafe void Once_the_display_has_gone_no_other_frame_is_drawn_and_the_game_ends_as_a_closed_window_ends_it()
    {
        Assert.True(SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS));
        try
        {
            // The driver meets the display's going away in the middle of the second picture.
            var window = new Window(presented =>
            {
                // The handler is reached through an unmanaged function pointer, the way native
                // code calls it.
                if (presented == 2)
                    ((delegate* unmanaged<nint, int>)&DisplayFaults.OnDisplayGone)(0);
            });
            using var signals = new QuitSignals();

            Assert.Equal(0, new GameLoop(window, Host, audio: null, signals).Run());
            Assert.Equal(2, window.Presented);
            Assert.True(Host.Application.IsQuitting);
            // Null shows that the loop has already taken the fault, so none is left for a later
            // test in this process.
            Assert.Null(DisplayFaults.Take());
        }
        finally
        {
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        }
    }

    private sealed class Window(Action<int> onPresent) : IGameWindow
    {
        public int Presented { get; private set; }
        public Letterbox Letterbox => new(540, 960);
        public Vector2 Size => new(540, 960);
        public float Dpi => 96f;
        public bool IsFullScreen { get; set; }
        public bool TakesText { set { } }
        public bool KeepsScreenAwake { set { } }

        /// <summary>
        /// Counts first, so the callback sees 2 during the second picture.
        /// </summary>
        public void Present() => onPresent(++Presented);
    }
}
