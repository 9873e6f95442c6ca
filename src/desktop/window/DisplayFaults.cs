using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>
/// On an X display, Xlib ends the process at its first error, such as one for a window that another program destroyed,
/// and when the display goes away: before anything is saved. These handlers ask the game to quit instead, and the loop
/// ends the usual way.
/// </summary>
public static unsafe class DisplayFaults
{
    private static string? _first;
    private static volatile bool _isDisplayGone;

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

    public static bool IsDisplayGone => _isDisplayGone;

    /// <summary>Takes over from Xlib's handlers, if the window is on an X display.</summary>
    public static void Catch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)NativeLibrary.GetExport(
            xlib, "XSetErrorHandler");
        setErrorHandler(&OnError);

        // Xlib before 1.7 cannot go on once the display has gone, and ends the process after any handler.
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        var setGoneHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(
            xlib, "XSetIOErrorHandler");
        setGoneHandler(&OnDisplayGone);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &StayAfterDisplayGone, 0);
    }

    /// <summary>The first fault since the last call, in words for the log.</summary>
    public static string? Take() => Interlocked.Exchange(ref _first, null);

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
        _isDisplayGone = true;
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
        Interlocked.CompareExchange(ref _first, fault, null);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
