/*
 * Checks what a frame of the host does and in which order: posted work, fixed steps, updates,
 * timers, late work, and the wall clock. Most tests subscribe Note callbacks, run frames and
 * compare the names gathered in _calls. Time comes from the frames themselves, so nothing waits
 * for a real clock. The simulated wall clock is handed to the host and kept in _clock, where tests
 * can change its zone or set it forwards and back.
 */
namespace Galewing.Tests;

public sealed class FrameTests : HostTest
{
    private readonly List<string> _calls = [];
    private readonly SimulatedWallClock _clock;

    /// <summary>
    /// Two constructors, because the same clock must go to the base class and into _clock, and a
    /// field cannot be read while the base's arguments are worked out.
    /// </summary>
    public FrameTests()
        : this(new SimulatedWallClock())
    {
    }

    private FrameTests(SimulatedWallClock clock)
        : base(new HostOptions { WallClock = clock }) => _clock = clock;

    [Fact]
    public void A_frame_runs_posted_work_steps_updates_timers_and_late_work_in_that_order()
    {
        // Subscribed out of order on purpose, so that the result cannot simply follow the order of
        // subscribing.
        Frames.Late.Subscribe(Note("late"));
        Timers.After(0, Note("timer"));
        Frames.Update.Subscribe(Note("update"));
        Frames.Step.Subscribe(Note("step"));
        Jobs.Post(Note("posted"));
        Assert.Empty(_calls);

        RunFrames();

        Assert.Equal(["posted", "step", "update", "timer", "late"], _calls);
    }

    /// <summary>
    /// At a sixtieth of a second a step, 0.04 is 2.4 steps: the first frame takes 2 and carries
    /// 0.4, the second has 2.8 and takes 2 again.
    /// </summary>
    [Theory]
    [InlineData(0.0158, 600, 600)] // Near enough to one step to count as one.
    [InlineData(0.04, 2, 4)] // The remainder carries over.
    [InlineData(30, 1, 6)] // A stall is cut to a tenth of a second.
    public void Steps_keep_up_with_frames(double frameSeconds, int frames, int expectedSteps)
    {
        Frames.Step.Subscribe(Note("step"));
        for (var i = 0; i < frames; i++)
            Host.RunFrame(frameSeconds);
        Assert.Equal(expectedSteps, _calls.Count);
    }

    [Fact]
    public void A_hard_pause_stops_steps_and_game_timers_but_not_frames_or_real_timers()
    {
        Frames.Step.Subscribe(Note("step"));
        Timers.After(0.5, Note("game"));
        Timers.AfterReal(0.5, Note("real"));
        Frames.After(50, Note("frames"));
        (Time.Scale, Time.FixedStep) = (0f, 0f);
        RunSeconds(1f);
        // The sixty frames pass the real timer's half second at about frame 30, before the
        // callback due at frame 50.
        Assert.Equal(["real", "frames"], _calls);

        (Time.Scale, Time.FixedStep) = (1f, FrameTime.DefaultStep);
        RunFrames(30);
        // Exactly one step a frame: the second spent in pause is not made up for afterwards.
        Assert.Equal(30, _calls.Count(call => call == "step"));
        Assert.Equal("game", _calls[^1]);
    }

    [Fact]
    public void A_stream_survives_subscribers_that_come_go_and_fail()
    {
        IDisposable? leaver = null;
        // Runs in the first frame, ahead of the others. The leaver is dropped before its turn, the
        // newcomer has to wait for the next frame, and the exception does not keep the stayer from
        // being called.
        Frames.After(1, () =>
        {
            leaver?.Dispose();
            Frames.Update.Subscribe(Note("newcomer"));
            throw new InvalidOperationException("broken");
        });
        leaver = Frames.Update.Subscribe(Note("leaver"));
        Frames.Update.Subscribe(Note("stayer"));

        RunFrames(2);

        Assert.Equal(["stayer", "stayer", "newcomer"], _calls);
        var error = Assert.Single(TakeErrors());
        Assert.Contains("broken", error);
        Assert.Contains(nameof(A_stream_survives_subscribers_that_come_go_and_fail), error);
    }

    [Fact]
    public void A_repeating_timer_fires_once_after_a_stall_and_never_after_it_is_disposed()
    {
        var timer = Timers.EveryReal(1, Note("tick"));
        RunSeconds(2f);
        Host.RunFrame(10);
        timer.Dispose();
        RunSeconds(3f);
        // Ticks at one and two seconds, then a single one for the ten-second frame. Real timers
        // see that frame at full length, unlike steps.
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void Jobs_report_in_order_in_a_later_frame_and_so_do_their_errors()
    {
        Jobs.Run(() => "first", _calls.Add);
        Jobs.Run<string>(() => throw new FormatException("second"), _calls.Add, error => _calls.Add(error.Message));
        Assert.Empty(_calls);

        RunFrames();

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_loop_shared_between_threads_visits_each_index_once()
    {
        var visits = new int[5003];
        // 5003 does not divide by 8, so there is a remainder to share out. The plain increment
        // needs no lock as long as no index goes to two threads.
        Jobs.For(visits.Length, 8, i => visits[i]++);
        Assert.All(visits, count => Assert.Equal(1, count));
    }

    [Fact]
    public void The_wall_clock_of_a_host_with_no_window_keeps_its_own_zone_and_moves_with_frames()
    {
        Assert.Equal(new DateTime(2030, 3, 4, 10, 0, 0), WallClock.Now);

        _clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        RunSeconds(2f);

        Assert.Equal(new DateTime(2030, 3, 4, 13, 0, 2), WallClock.Now, TimeSpan.FromMilliseconds(1));
        Assert.Equal(new DateTime(2030, 3, 4, 10, 0, 2), WallClock.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(TimeSpan.FromHours(3), WallClock.NowWithOffset.Offset);
    }

    [Fact]
    public void A_wall_clock_that_is_set_either_way_is_announced_in_the_next_frame_and_read_only_from_then_on()
    {
        var jumps = new List<TimeSpan>();
        WallClock.Jumped.Subscribe(jumps.Add);
        var start = WallClock.UtcNow;
        _clock.Advance(TimeSpan.FromHours(5));
        _clock.Jump(TimeSpan.FromDays(-1));
        // Advance shows at once, but the jump back by a day stays hidden until the next frame
        // begins.
        Assert.Equal(start.AddHours(5), WallClock.UtcNow);

        RunFrames();
        Assert.Equal(start.AddHours(5 - 24).AddSeconds(1 / 60d), WallClock.UtcNow, TimeSpan.FromTicks(1));
        foreach (var seconds in (double[])[1.5, 1.5, -1.9])
        {
            _clock.Jump(TimeSpan.FromSeconds(seconds));
            RunFrames();
        }

        // Small jumps add up until they are worth announcing: 1.5 is not, 3 is. The count then
        // starts afresh, and -1.9 is again too little.
        Assert.Equal([TimeSpan.FromDays(-1), TimeSpan.FromSeconds(3)], jumps);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
