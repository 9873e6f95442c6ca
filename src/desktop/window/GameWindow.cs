using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>The native window, with its OpenGL 3.3 context and the renderer that fills it.</summary>
public sealed unsafe class GameWindow : IGameWindow, IDisposable
{
    private const string Title = "Galewing";
    private const float ShareOfDesktopHeight = 0.9f;
    private const int SmallestHeight = 320;
    private const float DotsPerInchAtNormalScale = 96f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>The size as a window, which the full screen hides and gives back.</summary>
    private (int Width, int Height) _windowedSize;

    private bool _isShown;

    /// <param name="height">Of the picture; by default, most of the desktop's.</param>
    /// <param name="placement">How the window was left last time; it wins over <paramref name="height"/>.</param>
    /// <param name="note">Hears each try at the display that failed; the window opens before the game's log does.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int? height = null, WindowPlacement? placement = null, Action<LogMessage>? note = null)
    {
        NativeHeap.GiveBackLargeBlocks();
        OpenDisplay(note ?? (_ => { }));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window only takes finished pictures.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        height ??= FittingHeight();
        _windowedSize = placement is null ? (WidthFor(height.Value), height.Value) : Within(placement);
        // Shown with its first picture, so that it never stands blank while the driver starts.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (placement is { IsFullScreen: true })
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        _window = SDL_CreateWindow(Title, _windowedSize.Width, _windowedSize.Height, flags);
        if (_window is not null)
            DisplayFaults.Catch(_window);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure("needs OpenGL 3.3, which this graphics driver does not offer");

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Renderer = new FrameRenderer(
            GL.GetApi(name => SDL_GL_GetProcAddress(name)), Letterbox.Width, Letterbox.Height, DisplayFaults.EnterWindow,
            DisplayFaults.LeaveWindow);
    }

    public FrameRenderer Renderer { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <inheritdoc/>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <inheritdoc/>
    public float Dpi => DotsPerInchAtNormalScale * SDL_GetWindowDisplayScale(_window) * Screen.Height / Letterbox.Height;

    /// <inheritdoc/>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value == IsFullScreen)
                return;

            if (value)
                _windowedSize = SizeInUnits;
            if (!SDL_SetWindowFullscreen(_window, value))
                Log.Warning($"The window stays as it is: {SDL_GetError()}");

            // The window system answers in its own time; this waits for it, so that the next frame has the new size.
            SDL_SyncWindow(_window);
        }
    }

    /// <summary>What to open as at the next start.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var (width, height) = IsFullScreen ? _windowedSize : SizeInUnits;
            return new WindowPlacement(IsFullScreen, width, height);
        }
    }

    /// <inheritdoc/>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <inheritdoc/>
    public bool KeepsScreenAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Draws the current host and shows the picture, while the display is there to show it.</summary>
    public void Present()
    {
        if (DisplayFaults.HasFault)
            return;

        var letterbox = Letterbox;
        Renderer.Resize(letterbox.Width, letterbox.Height);
        Renderer.DrawToWindow(letterbox);
        if (DisplayFaults.HasFault)
            return;

        if (!_isShown)
        {
            // The picture is shown once the window is, or it would fall on a window not yet there, and be lost.
            _ = SDL_ShowWindow(_window);
            SDL_SyncWindow(_window);
            _isShown = true;
        }
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// A context of its own for another thread, made as the window's was, on a window that is never shown; nothing where the
    /// driver will not make one.
    /// </summary>
    public SpareContext? MakeSpareContext()
    {
        if (DisplayFaults.HasFault)
            return null;

        // Named apart from the game's, so that whatever looks for that window by its name never finds this one.
        var window = SDL_CreateWindow($"{Title} warm-up", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

        // A display found gone on the way leaves the driver alone: with no answers from it, the driver's setting up of a
        // context would write where its answers should have been.
        if (window is null || DisplayFaults.HasFault)
            return null;

        // Made current on its window as it is made, which then has the window's own again.
        var context = SDL_GL_CreateContext(window);
        if (DisplayFaults.HasFault)
            return null;
        if (!SDL_GL_MakeCurrent(_window, _context))
        {
            // As when another program destroys the window as it shows: a look at the window finds that out, and the game
            // ends as if the window had been closed.
            if (DisplayFaults.EnterWindow())
            {
                DisplayFaults.LeaveWindow();
                throw Failure("lost its OpenGL context");
            }
            if (context is not null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }

        if (context is not null)
            return new SpareContext(window, context);

        SDL_DestroyWindow(window);
        return null;
    }

    public void Dispose()
    {
        // After a fault the driver is asked nothing more of the window, which may be gone, and with the display gone,
        // SDL's other connections to it would end the process.
        if (DisplayFaults.HasFault)
            return;

        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void OpenDisplay(Action<LogMessage> note)
    {
        SDL_SetAppMetadata(Title, Application.Version, "galewing");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var isDriverAsked = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!isDriverAsked)
        {
            var drivers = new string[SDL_GetNumVideoDrivers()];
            for (var i = 0; i < drivers.Length; i++)
                drivers[i] = SDL_GetVideoDriver(i) ?? "";
            if (DisplayOpening.Pinned(drivers, WaylandDisplay.IsThere()) is { } pinned)
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, pinned);
        }

        DisplayOpening.Open(() => TryVideo(isDriverAsked), Thread.Sleep, note);
    }

    /// <returns>Why SDL found no display, if it did not.</returns>
    private static string? TryVideo(bool isDriverAsked)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return SDL_GetError() ?? "";

        // Left its own choice, SDL falls back on a driver that shows nothing when the display does not answer.
        if (isDriverAsked || !DisplayOpening.ShowsNothing(SDL_GetCurrentVideoDriver()))
            return null;

        var reason = $"SDL fell back on its {SDL_GetCurrentVideoDriver()} driver after: {SDL_GetError()}";
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return reason;
    }

    private static int FittingHeight()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Screen.Height / 2;

        // In steps of 16, so that the width is a whole number too.
        var height = Math.Min((int)(desktop.h * ShareOfDesktopHeight), desktop.w * Screen.Height / Screen.Width);
        return Math.Max(SmallestHeight, height / 16 * 16);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    /// <summary>A saved size, made to fit the desktop that there is now: the monitor may have changed since.</summary>
    private static (int Width, int Height) Within(WindowPlacement placement)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (placement.Width, placement.Height);

        return (Math.Clamp(placement.Width, WidthFor(SmallestHeight), Math.Max(WidthFor(SmallestHeight), desktop.w)),
            Math.Clamp(placement.Height, SmallestHeight, Math.Max(SmallestHeight, desktop.h)));
    }

    private (int Width, int Height) SizeInUnits
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return (width, height);
        }
    }

    private static StartException Failure(string problem) =>
        new($"{Title} {problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
}
