namespace Galewing.Desktop;

/// <summary>Keeps frames to a timetable of its own, so that their rate does not depend on the monitor's.</summary>
/// <param name="now">Seconds on a clock that never goes back.</param>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    private double _lastDue = now();

    /// <summary>Waits until the next frame is due, and gives the seconds that it stands for.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var period = 1d / framesPerSecond;
        var early = _lastDue + period - now();
        if (early > 0d)
            sleep(early);

        // A frame that is a little late is made up for by the next ones; only whole lost frames are skipped.
        var seconds = period * (1d + Math.Floor(Math.Max(0d, -early) / period));
        _lastDue += seconds;
        return seconds;
    }
}
