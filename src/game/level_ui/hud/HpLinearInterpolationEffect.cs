namespace Galewing.Game.LevelUi;

/// <summary>Moves one value at a steady speed, on game time unless told otherwise; a new run replaces the one before.</summary>
/// <param name="onRealTime">Keeps moving while the game stands still.</param>
public sealed class HpLinearInterpolationEffect(bool onRealTime = false) : IDisposable
{
    private IDisposable? _run;

    private float Now => onRealTime ? Time.Real : Time.Now;

    /// <param name="takeCondition">Asked before each step; the run ends at the first no, or at its end value.</param>
    public IDisposable StartInterpolate(
        float originalValue, float endValue, float speed, Action<float> effectAction, Func<bool> takeCondition)
    {
        Dispose();
        var start = Now;
        return _run = Frames.Update.Subscribe(() =>
        {
            var value = Scalar.MoveTowards(originalValue, endValue, (Now - start) * speed);
            var isWanted = takeCondition();
            if (!isWanted || value == endValue)
                Dispose();
            if (isWanted)
                effectAction(value);
        });
    }

    /// <summary>Stops the current run; another can be started afterwards.</summary>
    public void Dispose() => _run?.Dispose();
}
