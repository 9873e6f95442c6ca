/*
 * Checks the desktop shell without opening a window: mapping places past the black bars, pacing
 * frames, remembering the window's placement and holding the data folder. The pacing tests hand
 * FramePacer a clock variable and a sleep that adds to it, so no real time passes. The placement
 * and folder tests work on real files in a fresh temporary folder, which they delete at the end.
 */
namespace Galewing.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The picture is 1080 by 1920 with y upwards. In a 1620 by 960 window it is 540 pixels wide
    /// with a bar of 540 on either side, so the left edge lies 540 pixels outside it, which is
    /// -1080 at two units a pixel.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f, 0f, 1920f)]
    [InlineData(1620, 960, 0.5f, 0.25f, 540f, 1440f)]
    [InlineData(1620, 960, 0f, 1f, -1080f, 0f)]
    [InlineData(540, 1920, 1f, 0.75f, 1080f, 0f)]
    public void A_place_in_a_window_of_any_shape_maps_to_the_picture_between_its_bars(
        int width, int height, float across, float down, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Letterbox(width, height).ToScreen(new Vector2(across, down)));

    [Theory]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_faster_monitor_still_gets_sixty_even_frames_a_second(int refreshRate)
    {
        var now = 0d;
        var pacer = new FramePacer(() => now, seconds => now += seconds);
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(1d / 60d, pacer.WaitForFrame(60));
            // Five milliseconds of work, then a wait for the monitor's next refresh, so the clock
            // lands on ticks that sixty frames a second need not divide.
            now = Math.Ceiling((now + 0.005) * refreshRate) / refreshRate;
        }
        Assert.Equal(10d, now, 0.03);
    }

    [Fact]
    public void A_stall_is_reported_once_and_not_chased()
    {
        var now = 0d;
        var pacer = new FramePacer(() => now, seconds => now += seconds);
        // At 0.02 a frame, 1.005 seconds hold 50 whole frames and a quarter. The first wait
        // reports the 50, and the clock ends at 1.02, so 0.015 was slept in all.
        now = 1.005;

        Assert.Equal(1d, pacer.WaitForFrame(50), 1e-9);
        Assert.Equal(0.02, pacer.WaitForFrame(50), 1e-9);
        Assert.Equal(1.02, now, 1e-9);
    }

    [Fact]
    public void The_window_opens_as_it_was_left_and_a_missing_or_damaged_placement_opens_it_as_usual()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(folder, "Galewing", "window.json");
        var notes = new List<LogMessage>();
        Assert.Null(WindowPlacement.Load(path, notes.Add));

        new WindowPlacement(true, 700, 1100).Save(path, notes.Add);
        Assert.Equal(new WindowPlacement(true, 700, 1100), WindowPlacement.Load(path, notes.Add));
        Assert.Empty(notes);

        foreach (var damaged in (string[])
            ["{ \"IsFullScreen\": tru", "{ \"IsFullScreen\": false, \"Width\": 0, \"Height\": 900 }", "{ \"Width\": 500 }", "[]"])
        {
            File.WriteAllText(path, damaged);
            Assert.Null(WindowPlacement.Load(path, notes.Add));
        }

        // A size of nought is no fault of the file's reading, and is passed over in silence.
        Assert.Equal(3, notes.Count);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void One_copy_of_the_game_holds_the_data_folder_at_a_time_and_one_that_cannot_be_written_stops_nothing()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var first = new DataFolder(folder))
        {
            first.Write(new LogMessage(LogKind.Info, "Still here"));
            Assert.Throws<StartException>(() => new DataFolder(folder));
        }
        Assert.Contains("Still here", File.ReadAllText(Path.Combine(folder, "log.txt")));

        new DataFolder(folder).Dispose();
        // This path leads through log.txt, which is a file, so no folder can be made there;
        // opening and writing must still not throw.
        using (var underAFile = new DataFolder(Path.Combine(folder, "log.txt", "data")))
            underAFile.Write(new LogMessage(LogKind.Info, "Nowhere to go"));
        Directory.Delete(folder, recursive: true);
    }
}
