namespace Galewing.Game.MainMenu;

/// <summary>Counts down to the next set of tasks, and starts a new period when the last one is over.</summary>
public sealed class TasksTimerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ObservableValue<TimeSpan> resetTimer { get; init; }
    }

    private readonly SerialDisposable _countdown;

    public TasksTimerPm() => _countdown = AddUnsafe(new SerialDisposable());

    public void SetCtx(Ctx ctx)
    {
        var interval = ctx.contentMap.TasksConfiguration.GetInterval();
        var start = ctx.profileState.profileTasks.LastReloadDate;
        if (WallClock.Now - start.Value > interval)
            start.Value = FindLastDateNear(interval);

        Update();
        _countdown.Disposable = Frames.Update.Subscribe(Update);

        // Also while the window is open: a clock that was set back neither ends the period nor stretches it until the
        // clock has caught up, so the countdown never shows more than one period.
        void Update()
        {
            var now = WallClock.Now;
            if (start.Value > now)
                start.Value = now;
            ctx.resetTimer.Value = start.Value + interval - now;
        }
    }

    public void Stop() => _countdown.Disposable = null;

    /// <summary>The start of the period that is running. Periods are counted from each local midnight.</summary>
    private static DateTime FindLastDateNear(TimeSpan interval)
    {
        var now = WallClock.Now;
        return interval > TimeSpan.Zero ? now.AddTicks(-(now.TimeOfDay.Ticks % interval.Ticks)) : now;
    }
}
