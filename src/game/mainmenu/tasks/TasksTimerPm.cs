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

        // The start moves with the clock, when it is set while the game runs.
        void Update() => ctx.resetTimer.Value = start.Value + interval - WallClock.Now;
    }

    public void Stop() => _countdown.Disposable = null;

    /// <summary>The start of the period that is running. Periods are counted from each local midnight.</summary>
    private static DateTime FindLastDateNear(TimeSpan interval)
    {
        var now = WallClock.Now;
        return interval > TimeSpan.Zero ? now.AddTicks(-(now.TimeOfDay.Ticks % interval.Ticks)) : now;
    }
}
