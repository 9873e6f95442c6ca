namespace Galewing.Game.LevelUi;

/// <summary>A counter of the seconds played.</summary>
public sealed class TimerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required TimerView view { get; init; }
    }

    public TimerEntity(Ctx ctx)
    {
        var time = AddUnsafe(new ObservableValue<TimeSpan>());
        AddUnsafe(new TimerUiPm(time));
        ctx.view.SetCtx(time);
    }
}

/// <summary>Adds up game time in whole seconds.</summary>
public sealed class TimerUiPm : BaseDisposable
{
    public TimerUiPm(ObservableValue<TimeSpan> time) => AddUnsafe(Timers.Every(1, () => time.Value += TimeSpan.FromSeconds(1)));
}

/// <summary>Shows the seconds of the current minute.</summary>
public sealed class TimerView(Label timerText) : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<TimeSpan> time) =>
        AddDependency(time.Subscribe(value => timerText.ShowNumber(value.Seconds)));
}
