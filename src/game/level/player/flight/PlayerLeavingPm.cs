/*
 * Moves the plane ahead by leaveDistance, measured from where this phase found it, then ends
 * itself and raises onPlayerLeft, on which PlayerEntity disposes the life.
 */
namespace Galewing.Game.Levels;

/// <summary>Flies the plane out ahead, and says once that it has left.</summary>
public sealed class PlayerLeavingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameSettings gameSettings { get; init; }
        public required ObservableValue<Vector3> playerPosLocal { get; init; }
        public required ReactiveTrigger onPlayerLeft { get; init; }
        public required float leaveDistance { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly EasingFunction _easing;
    private readonly Vector3 _from;
    private readonly float _startTime = Time.FixedNow;

    public PlayerLeavingPm(Ctx ctx)
    {
        _ctx = ctx;
        _easing = Easing.Get(ctx.gameSettings.LevelLeavingFunction);
        _from = ctx.playerPosLocal.Value;
        AddUnsafe(Frames.Step.Subscribe(Step));
    }

    private void Step()
    {
        var (elapsed, duration) = (Time.FixedNow - _startTime, _ctx.gameSettings.LevelLeavingTime);
        // From the duration on this is 1 without calling the easing, which also keeps a duration
        // of zero from being divided by.
        var eased = elapsed < duration ? _easing(elapsed / duration) : 1;
        if (eased <= 1)
            _ctx.playerPosLocal.Value = _from + Vectors.Forward * (_ctx.leaveDistance * Scalar.Clamp01(eased));
        if (eased < 1)
            return;

        // Disposed first, so that no further step can raise the trigger again.
        Dispose();
        _ctx.onPlayerLeft.Notify();
    }
}
