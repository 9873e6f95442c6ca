namespace Galewing.Desktop;

/// <summary>
/// How the window's display is found. A display that is there never gives way to a driver that shows nothing, and one
/// that does not answer at first, as on a busy machine, is asked again for a moment before the game gives up.
/// </summary>
public static class DisplayOpening
{
    public const int Tries = 5;

    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(300);

    /// <summary>Whether SDL's driver of this name draws into memory alone, as tests and tools ask it to.</summary>
    public static bool ShowsNothing(string? driver) => driver is "offscreen" or "dummy" or "evdev";

    /// <summary>
    /// The drivers that SDL may try, in its own order, where no compositor could be reached: none that shows nothing, nor
    /// Wayland's. Where a compositor may be there, SDL is left to weigh Wayland against X itself.
    /// </summary>
    public static string? Pinned(IEnumerable<string> drivers, bool isCompositorThere) => isCompositorThere
        ? null
        : string.Join(',', drivers.Where(driver => driver != WaylandDisplay.Driver && !ShowsNothing(driver)));

    /// <param name="open">One try, which gives the driver's reason when it fails.</param>
    /// <param name="note">Hears each try that failed, with its reason.</param>
    /// <exception cref="StartException">No try opened the display; the message gives the last one's reason.</exception>
    public static void Open(Func<string?> open, Action<TimeSpan> wait, Action<LogMessage> note)
    {
        for (var tried = 1; open() is { } reason; tried++)
        {
            reason = reason.ReplaceLineEndings(" ");
            if (tried == Tries)
            {
                var failure = $"Galewing needs a display, and found none ({reason}).";
                note(new LogMessage(LogKind.Warning, failure));
                throw new StartException(failure);
            }

            note(new LogMessage(LogKind.Warning, $"The display did not open, and is asked again: {reason}"));
            wait(Pause);
        }
    }
}
