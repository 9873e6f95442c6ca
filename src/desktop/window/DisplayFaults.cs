using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>
/// On an X display, Xlib ends the process at its first error, such as one for a window that another program destroyed,
/// and when the display goes away: before anything is saved. These handlers ask the game to quit instead, and the loop
/// ends the usual way. After the first fault nothing is drawn in the window again.
/// </summary>
/// <remarks>
/// Once the display has gone, Xlib keeps it for the thread that found it so, and a call from any other thread waits for
/// ever. Where that thread is not the game's own, such as the one that warms the shaders up, it lets the display go and
/// never comes back out, for its calls to a display that is gone can fault in the libraries that made them.
/// </remarks>
public static unsafe class DisplayFaults
{
    private static string? _first;
    private static volatile bool _hasFault;
    private static volatile bool _isInWindow;
    private static Action? _endStranded;
    private static int _gameThread;
    private static nint _display;
    private static nuint _xWindow;
    private static delegate* unmanaged<nint, int> _unlockDisplay;
    private static delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> _getGeometry;

    /// <summary>What Xlib tells of an error, as it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    /// <summary>Whether the display has reported an error or gone away since the window opened.</summary>
    public static bool HasFault => _hasFault;

    /// <summary>Takes over from Xlib's handlers, if the window is on an X display.</summary>
    public static void Catch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        _gameThread = Environment.CurrentManagedThreadId;
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)NativeLibrary.GetExport(
            xlib, "XSetErrorHandler");
        setErrorHandler(&OnError);

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;

        (_display, _xWindow) = (display, (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        _getGeometry = (delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)
            NativeLibrary.GetExport(xlib, "XGetGeometry");
        _unlockDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XUnlockDisplay");

        // Xlib before 1.7 cannot go on once the display has gone, and ends the process after any handler.
        if (!NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        var setGoneHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(
            xlib, "XSetIOErrorHandler");
        setGoneHandler(&OnDisplayGone);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &StayAfterDisplayGone, 0);
    }

    /// <summary>The first fault since the last call, in words for the log.</summary>
    public static string? Take() => Interlocked.Exchange(ref _first, null);

    /// <summary>
    /// Whether the driver may draw into the window, from now until <see cref="LeaveWindow"/>. On an X display this asks
    /// the display for the window's size, so that a display gone or a window destroyed since the last look is found here.
    /// The graphics driver asks the same as it starts on the window's picture, and on a failed answer it goes on with a
    /// size that it never got, and may draw out of bounds.
    /// </summary>
    public static bool EnterWindow()
    {
        if (!_hasFault && _getGeometry is not null)
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            _ = _getGeometry(_display, _xWindow, &root, &x, &y, &width, &height, &border, &depth);
        }

        // A fault that another thread finds from now on sees that this one is in the window.
        _isInWindow = true;
        Interlocked.MemoryBarrier();
        if (_hasFault)
            _isInWindow = false;
        return _isInWindow;
    }

    /// <summary>Nothing more goes into the window until it is entered again.</summary>
    public static void LeaveWindow() => _isInWindow = false;

    /// <summary>
    /// Has <paramref name="end"/> end the game, on a thread of its own, when the display fails in the driver itself while
    /// it draws into the window: the thread that drew is never let back into the driver, and once the game has ended, so
    /// does the process.
    /// </summary>
    public static IDisposable WhenStranded(Action end)
    {
        _endStranded = end;
        return Disposable.Create(() => _endStranded = null);
    }

    [UnmanagedCallersOnly]
    public static int OnError(nint display, XErrorEvent* error)
    {
        AskToQuit(FormattableString.Invariant(
            $"The display reported error {error->ErrorCode} for request {error->RequestCode}.{error->MinorCode} on 0x{error->ResourceId:x}."));
        KeepOutOfDriver();
        return 0;
    }

    [UnmanagedCallersOnly]
    public static int OnDisplayGone(nint display)
    {
        AskToQuit("The display has gone.");
        return 0;
    }

    /// <summary>
    /// Stands in for Xlib's own, which ends the process. Without a display, its calls now return at once, on the thread
    /// that found it gone.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void StayAfterDisplayGone(nint display, nint data)
    {
        KeepOutOfDriver();
        if (Environment.CurrentManagedThreadId == _gameThread)
            return;

        // Xlib holds the display for this thread now, as a call to lock it does. The game's thread meets the fault at its
        // next call, and ends the game.
        _ = _unlockDisplay(display);
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// Returns at once, unless the fault came while the game's thread drew into the window. Then the game ends on another
    /// thread, and this one never comes back: if it is the game's, the driver would go on with what the display never
    /// answered; if not, it holds the display, and the game's thread waits at its next call instead.
    /// </summary>
    private static void KeepOutOfDriver()
    {
        Interlocked.MemoryBarrier();
        if (!_isInWindow || _endStranded is not { } end)
            return;

        new Thread(() => EndAndExit(end)) { Name = "Ending" }.Start();
        Thread.Sleep(Timeout.Infinite);
    }

    private static void EndAndExit(Action end)
    {
        var exitCode = 0;
        try
        {
            end();
        }
        catch (Exception crash)
        {
            Log.Exception(crash);
            exitCode = 1;
        }

        // The usual exit would run the driver's own clean-up, with the driver still in the middle of a call.
        EndProcess(exitCode);
    }

    /// <summary>Ends the process at once, with none of the clean-up that the libraries it loaded would run at its end.</summary>
    /// <remarks>Only once everything is saved and closed.</remarks>
    public static int EndProcess(int exitCode)
    {
        var exit = (delegate* unmanaged<int, void>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "_exit");
        exit(exitCode);
        return exitCode;
    }

    /// <remarks>Xlib allows no call to the display here, and the game's host may not be there yet.</remarks>
    private static void AskToQuit(string fault)
    {
        _hasFault = true;
        Interlocked.CompareExchange(ref _first, fault, null);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
