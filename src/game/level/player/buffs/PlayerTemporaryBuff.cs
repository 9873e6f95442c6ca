namespace Galewing.Game.Levels;

/// <summary>
/// A timed power-up. Taking it again starts its time anew; the end of the life stops it without restoring anything.
/// </summary>
/// <param name="onResetTimeUpdated">The game time at which the buff ends, or ended.</param>
public abstract class PlayerTemporaryBuff(ObservableValue<float> onResetTimeUpdated) : BaseDisposable
{
    private float _resetDate;
    private IDisposable? _timer;

    protected void BuffPrepare(Action buffValuePrepared, Action restoreValue, float timeout)
    {
        buffValuePrepared();
        _timer?.Dispose();
        if (_resetDate < Time.Now)
            onResetTimeUpdated.Value = Time.Now;

        _resetDate = Time.Now + timeout;
        onResetTimeUpdated.Value = _resetDate;
        _timer = Timers.After(timeout, () =>
        {
            restoreValue();
            onResetTimeUpdated.Value = Time.Now;
        });
    }

    protected override void OnDispose()
    {
        _timer?.Dispose();

        // Or the interface would count on for a buff that the next life does not have.
        onResetTimeUpdated.Value = MathF.Min(onResetTimeUpdated.Value, Time.Now);
    }
}
