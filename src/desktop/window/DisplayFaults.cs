using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>
/// On an X display, Xlib ends the process at its first error, such as one for a window that another program destroyed,
/// and when the display goes away: before anything is saved. These handlers ask the game to quit instead, and the loop
/// ends the usual way. After the first fault nothing is drawn in the window again.
/// </summary>
public static unsafe class DisplayFaults
{
    private static string? _first;
    private static volatile bool _hasFault;
    private static nint _display;
    private static nuint _xWindow;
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
    /// Whether the window may still be drawn in. On an X display this asks the display for the window's size, so that a
    /// display gone or a window destroyed since the last look is found here. The graphics driver asks the same as it
    /// starts on the window's picture, and on a failed answer it may go on with a size that it never got, and draw out
    /// of bounds.
    /// </summary>
    public static bool IsWindowThere()
    {
        if (!_hasFault && _getGeometry is not null)
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            _ = _getGeometry(_display, _xWindow, &root, &x, &y, &width, &height, &border, &depth);
        }
        return !_hasFault;
    }

    [UnmanagedCallersOnly]
    public static int OnError(nint display, XErrorEvent* error)
    {
        AskToQuit(FormattableString.Invariant(
            $"The display reported error {error->ErrorCode} for request {error->RequestCode}.{error->MinorCode} on 0x{error->ResourceId:x}."));
        return 0;
    }

    [UnmanagedCallersOnly]
    public static int OnDisplayGone(nint display)
    {
        AskToQuit("The display has gone.");
        return 0;
    }

    /// <summary>Stands in for Xlib's own, which ends the process. Without a display, its calls now return at once.</summary>
    [UnmanagedCallersOnly]
    private static void StayAfterDisplayGone(nint display, nint data)
    {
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
