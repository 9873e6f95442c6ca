/*
 * Checks how the game looks for a display and a session bus before SDL starts, and how it retries
 * when no display answers. The searches take their environment and their test for a path as
 * functions, so each case runs on a dictionary and one path that counts as present, untouched by
 * the machine's own settings. The retry test hands in the attempt, the pause and the log in the
 * same way, and so waits for nothing.
 */
namespace Galewing.Tests;

public sealed class DisplaySearchTests
{
    private const string Runtime = "/run/user/1000";

    /// <summary>
    /// An empty WAYLAND_DISPLAY counts as wayland-0, a bare name is looked up in the runtime
    /// folder, and an absolute path is taken as it is. Without a runtime folder a bare name leads
    /// nowhere, even where such a path exists. A given WAYLAND_SOCKET is enough by itself.
    /// </summary>
    [Theory]
    [InlineData("", "", Runtime, "/run/user/1000/wayland-0", true)]
    [InlineData("", "", Runtime, "", false)]
    [InlineData("", "wayland-1", Runtime, "/run/user/1000/wayland-1", true)]
    [InlineData("", "wayland-1", Runtime, "/run/user/1000/wayland-0", false)]
    [InlineData("", "/tmp/compositor", null, "/tmp/compositor", true)]
    [InlineData("", "", null, "wayland-0", false)]
    [InlineData("7", "", null, "", true)]
    public void A_compositor_is_passed_over_only_where_no_client_could_reach_it(
        string socket, string display, string? runtime, string listening, bool isThere)
    {
        var variables = new Dictionary<string, string?>
        {
            ["WAYLAND_SOCKET"] = socket,
            ["WAYLAND_DISPLAY"] = display,
            ["XDG_RUNTIME_DIR"] = runtime,
        };
        Assert.Equal(isThere, WaylandDisplay.IsThere(name => variables.GetValueOrDefault(name), path => path == listening));
    }

    /// <summary>
    /// The address is named only if none is set, the runtime folder is an absolute path, no bus
    /// socket lies in it, and dbus-launch is found neither on the PATH nor in /usr/bin, which is
    /// searched though this PATH lacks it.
    /// </summary>
    [Theory]
    [InlineData(null, Runtime, "", "unix:path=/run/user/1000/bus")]
    [InlineData(null, Runtime, "/run/user/1000/bus", null)]
    [InlineData(null, Runtime, "/opt/tools/dbus-launch", null)]
    [InlineData(null, Runtime, "/usr/bin/dbus-launch", null)]
    [InlineData("unix:path=/elsewhere", Runtime, "", null)]
    [InlineData(null, null, "", null)]
    [InlineData(null, "relative", "", null)]
    public void The_bus_is_named_only_where_its_search_could_find_nothing(
        string? address, string? runtime, string present, string? named)
    {
        var variables = new Dictionary<string, string?>
        {
            ["DBUS_SESSION_BUS_ADDRESS"] = address,
            ["XDG_RUNTIME_DIR"] = runtime,
            ["PATH"] = "/opt/tools:/usr/local/bin",
        };
        Assert.Equal(named, SessionBus.HopelessSearchAddress(name => variables.GetValueOrDefault(name), path => path == present));
    }

    [Theory]
    [InlineData(false, "x11,kmsdrm")]
    [InlineData(true, null)]
    public void Where_no_compositor_could_be_reached_SDL_is_left_no_driver_that_shows_nothing_to_fall_back_on(
        bool isCompositorThere, string? pinned)
    {
        // Without a compositor, wayland goes and so do the three drivers that show nothing, which
        // leaves "x11,kmsdrm" in the order given. With one, null leaves the choice to SDL.
        string[] drivers = ["wayland", "x11", "kmsdrm", "offscreen", "dummy", "evdev"];
        Assert.Equal(pinned, DisplayOpening.Pinned(drivers, isCompositorThere));
        Assert.Equal([false, false, false, true, true, true], drivers.Select(DisplayOpening.ShowsNothing));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(4, null)]
    [InlineData(9, "Galewing needs a display, and found none (Couldn't open X11 display, try 5).")]
    public void A_display_that_does_not_answer_is_asked_again_for_a_moment_and_the_last_reason_is_told(
        int failures, string? told)
    {
        // The attempt counts itself and fails until it has used up its failures; pauses are only
        // added up, not slept.
        var (tries, waited, notes) = (0, TimeSpan.Zero, new List<LogMessage>());
        var failure = Record.Exception(() => DisplayOpening.Open(
            () => ++tries <= failures ? $"Couldn't open X11 display,\ntry {tries}" : null, pause => waited += pause, notes.Add));

        Assert.Equal(told, failure?.Message);
        Assert.True(failure is null or StartException);
        // With 4 failures the fifth try succeeds after 4 notes and 4 pauses. With 9 the search
        // gives up at the fifth, with 5 notes but still 4 pauses, as no pause follows the last
        // try.
        Assert.Equal(Math.Min(failures + 1, DisplayOpening.Tries), tries);
        Assert.Equal(Math.Min(failures, DisplayOpening.Tries), notes.Count);
        // Pairs the notes with 1, 2, 3 and so on, so each must tell the reason of its own try,
        // with the line break in it turned into a space.
        Assert.All(notes.Zip(Enumerable.Range(1, notes.Count)), pair => Assert.Contains($"display, try {pair.Second}", pair.First.Text));
        Assert.Equal(DisplayOpening.Pause * Math.Min(failures, DisplayOpening.Tries - 1), waited);
        if (told is not null)
            Assert.InRange(waited.TotalSeconds, 1, 2);
    }
}
