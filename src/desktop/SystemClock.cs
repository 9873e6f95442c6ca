using System.Runtime.InteropServices;

namespace Galewing.Desktop;

/// <summary>
/// The system's wall clock and zone, with a monotonic clock that also counts the time that the computer slept: a night asleep
/// with the game open is time that passed, not a clock set forward.
/// </summary>
public sealed partial class SystemClock : TimeProvider
{
    private const int ClockBootTime = 7;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private readonly bool _countsSleep = OperatingSystem.IsLinux() && ClockGetTime(ClockBootTime, out _) == 0;

    public override long TimestampFrequency => _countsSleep ? NanosecondsPerSecond : base.TimestampFrequency;

    public override long GetTimestamp()
    {
        if (!_countsSleep)
            return base.GetTimestamp();

        ClockGetTime(ClockBootTime, out var now);
        return now.Seconds * NanosecondsPerSecond + now.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Timespec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
