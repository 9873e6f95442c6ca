/*
 * Runs a host on the real SystemClock for 30 short frames and compares its elapsed time with the
 * system's wall clock.
 */
namespace Galewing.Tests;

public sealed class SystemClockTests
{
    [Fact]
    public void The_system_clock_counts_the_time_that_passes_as_its_wall_clock_does_so_a_host_sees_no_jump()
    {
        using var host = new GameHost(new HostOptions { WallClock = new SystemClock() });
        var jumps = new List<TimeSpan>();
        WallClock.Jumped.Subscribe(jumps.Add);
        var (wall, monotonic) = (DateTimeOffset.UtcNow, host.WallClock.GetTimestamp());

        for (var frame = 0; frame < 30; frame++)
        {
            Thread.Sleep(10);
            host.RunFrame();
        }

        var passed = host.WallClock.GetElapsedTime(monotonic);
        // The two may differ by 0.05 s, as they are not read at the same instant.
        Assert.Equal((DateTimeOffset.UtcNow - wall).TotalSeconds, passed.TotalSeconds, 0.05);
        // Thirty sleeps of 10 ms make 0.3 s the least that can have passed.
        Assert.InRange(passed, TimeSpan.FromSeconds(0.3), TimeSpan.FromSeconds(30));
        Assert.Empty(jumps);
    }
}
