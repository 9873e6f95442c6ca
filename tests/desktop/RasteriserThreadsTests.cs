/*
 * Checks how many threads the software rasteriser is given and how that number is learned from one
 * start to the next. Count chooses the number for this start, After turns its frame times into the
 * finding for the next, and Save and Load carry that finding between them in rasteriser.json.
 * FrameTimes supplies the figure that After judges by. A Found holds the threads in use and the
 * highest count known to be too few, with 0 for none.
 */
using Found = Galewing.Desktop.RasteriserThreads.Found;

namespace Galewing.Tests;

public sealed class RasteriserThreadsTests : IDisposable
{
    /// <summary>
    /// One frame at 60 a second, about 16.7 ms.
    /// </summary>
    private const double Period = 1d / 60;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Without a finding the count is 8, or the number of processors if that is lower. A finding of
    /// 6 on 4 processors becomes 4, and its too-few count falls from 5 to 3 to stay below it. A
    /// count given by the player yields null, while an empty one is taken as not given.
    /// </summary>
    [Theory]
    [InlineData(null, 15, null, 8, 0)]
    [InlineData("", 32, null, 8, 0)]
    [InlineData(null, 4, null, 4, 0)]
    [InlineData(null, 1, null, 1, 0)]
    [InlineData(null, 15, 5, 5, 4)]
    [InlineData(null, 4, 6, 4, 3)]
    [InlineData("15", 15, null, null, null)]
    [InlineData("2", 32, 4, null, null)]
    public void The_rasteriser_draws_with_what_was_found_unless_the_player_gave_a_count(
        string? given, int processors, int? learned, int? threads, int? tooFew)
    {
        var variables = new Dictionary<string, string?> { ["LP_NUM_THREADS"] = given };
        var found = learned is { } count ? new Found(count, count - 1) : (Found?)null;
        var inUse = RasteriserThreads.Count(name => variables.GetValueOrDefault(name), processors, found);
        Assert.Equal(threads, inUse?.Threads);
        Assert.Equal(tooFew, inUse?.TooFew);
    }

    /// <summary>The times within which 95 of 100 frames were drawn with 8, 7, 6 … 2 threads, on three kinds of machine.</summary>
    [Theory]
    [InlineData(new[] { 11.8, 12.3, 13.3, 14.6, 15.5, 17.5, 21.0 }, 6)]
    [InlineData(new[] { 11.8, 12.3, 12.4, 12.6, 14.5, 17.5, 21.0 }, 5)]
    [InlineData(new[] { 6.0, 6.1, 6.3, 6.6, 7.0, 8.0, 10.0 }, 2)]
    [InlineData(new[] { 15.0, 16.0, 17.0, 18.0, 19.0, 20.0, 21.0 }, 8)]
    public void Each_start_takes_a_thread_fewer_while_frames_have_room_and_stays_or_goes_back_up_once_they_have_less(
        double[] slowMs, int settled)
    {
        var found = RasteriserThreads.Count(_ => null, 15, null)!.Value;
        var tried = new List<int>();
        for (var start = 0; start < 12; start++)
        {
            tried.Add(found.Threads);
            // The times are listed from 8 threads downwards, so 8 threads read index 0 and 2
            // threads index 6. The first row goes from 8 (11.8 ms) over 7 (12.3 ms) to 6 (13.3 ms)
            // and ends there.
            found = found.After(slowMs[RasteriserThreads.Enough - found.Threads] / 1e3, Period, RasteriserThreads.Enough);
        }

        Assert.Equal(settled, found.Threads);
        // Eight starts are room enough to settle, since the longest way, from 8 down to 2, takes
        // six steps.
        Assert.All(tried.Skip(8), threads => Assert.Equal(settled, threads));
        Assert.True(tried.Count(threads => threads < settled) <= 1, "A count found too few was tried again.");
    }

    [Fact]
    public void A_start_slowed_by_busier_frames_goes_back_up_and_no_longer_tries_the_count_that_was_too_few()
    {
        // 15.5 ms is too close to the period, so the count rises to 6 and 5 is now known to be too
        // few, in place of 3.
        var found = new Found(Threads: 5, TooFew: 3).After(15.5e-3, Period, most: 8);
        Assert.Equal(new Found(6, 5), found);
        // 10 ms would leave room for one thread fewer, but that is the 5 already ruled out.
        Assert.Equal(new Found(6, 5), found.After(10e-3, Period, most: 8));
        // 13 ms is neither short enough to go down nor long enough to go up.
        Assert.Equal(new Found(7, 0), new Found(7, 0).After(13e-3, Period, most: 8));
        // Too slow at the most threads allowed: there is nowhere to go, and the finding stays as
        // it was.
        Assert.Equal(new Found(8, 3), new Found(8, 3).After(20e-3, Period, most: 8));
    }

    [Fact]
    public void What_was_found_is_kept_for_the_same_machine_and_a_file_that_makes_no_sense_is_passed_over()
    {
        var notes = new List<LogMessage>();
        RasteriserThreads.Save(_folder, 15, new Found(6, 5), notes.Add);
        Assert.Equal(new Found(6, 5), RasteriserThreads.Load(_folder, 15));
        Assert.Null(RasteriserThreads.Load(_folder, 16));
        Assert.Empty(notes);
        Assert.Equal(["rasteriser.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));

        // Besides broken JSON and wrong types, these break the rules of a finding: a missing
        // member, fewer than 2 or more than 8 threads, and a too-few count that is not below the
        // threads.
        string[] nonsense =
        [
            "", "{", "[]", "{\"Processors\":15,\"Threads\":6}", "{\"Processors\":15,\"Threads\":1,\"TooFew\":0}",
            "{\"Processors\":15,\"Threads\":9,\"TooFew\":0}", "{\"Processors\":15,\"Threads\":6,\"TooFew\":6}",
            "{\"Processors\":15,\"Threads\":\"6\",\"TooFew\":0}", "{\"Processors\":15,\"Threads\":6.5,\"TooFew\":0}",
        ];
        foreach (var text in nonsense)
        {
            File.WriteAllText(Path.Combine(_folder, "rasteriser.json"), text);
            Assert.Null(RasteriserThreads.Load(_folder, 15));
        }

        File.Delete(Path.Combine(_folder, "rasteriser.json"));
        OddFiles.MakePipe(Path.Combine(_folder, "rasteriser.json"));
        Assert.Null(OddFiles.InTime(() => RasteriserThreads.Load(_folder, 15)));
    }

    [Fact]
    public void Frame_times_give_the_time_within_which_a_share_of_the_frames_were_drawn()
    {
        var times = new FrameTimes();
        Assert.Equal(0d, times.Within(0.95));

        for (var i = 0; i < 95; i++)
            times.Add(10.1e-3);
        for (var i = 0; i < 5; i++)
            times.Add(i < 4 ? 30e-3 : 5);

        // The 95th of the 100 frames took 10.1 ms and the 99th took 30 ms; both come back on a
        // coarser scale, as 10.25 and 30.25 ms. The slowest took 5 s but counts as 0.1 s, the
        // longest time told.
        Assert.Equal(10.25e-3, times.Within(0.95), 9);
        Assert.Equal(30.25e-3, times.Within(0.99), 9);
        Assert.Equal(0.1, times.Within(1), 9);
    }
}
