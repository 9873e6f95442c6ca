/*
 * Moves playerPosLocal from the spawn point to the start point along an easing, and raises
 * onPlayerAppeared when both the flight and the entrance animation are done. The two end
 * independently, each setting its flag and calling CheckState, and the later one raises the
 * trigger.
 */
namespace Galewing.Game.Levels;

/// <summary>Flies the plane in from behind the screen. It has appeared once its entrance animation is over too.</summary>
public sealed class PlayerAppearingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float spawnLocalZ { get; init; }
        public required float targetLocalZ { get; init; }
        public required GameSettings gameSettings { get; init; }
        public required ObservableValue<Vector3> playerPosLocal { get; init; }
        public required ReactiveTrigger onPlayerAppeared { get; init; }
        public required IReadOnlyReactiveEvent<int> onAnimationFinished { get; init; }
        public required ReadOnlyObservableValue<bool> hasAppearingAnimation { get; init; }
    }

    private readonly Ctx _ctx;
    private bool _isAnimationDone;
    private bool _isFlightDone;

    public PlayerAppearingPm(Ctx ctx)
    {
        _ctx = ctx;
        // Subscribed, not read once: PlayerEntity makes the view after this object, and the view
        // then says whether an animation will report its exit.
        AddUnsafe(ctx.hasAppearingAnimation.Subscribe(hasAnimation => _isAnimationDone = !hasAnimation));
        AddUnsafe(ctx.onAnimationFinished.SubscribeWithSkip(_ =>
        {
            _isAnimationDone = true;
            CheckState();
        }));
        FlyIn(ctx.gameSettings.LevelStartAppearingTime, Easing.Get(ctx.gameSettings.LevelStartAppearingFunction));
    }

    private void FlyIn(float duration, EasingFunction easing)
    {
        var start = new Vector3(0, _ctx.playerPosLocal.Value.Y, _ctx.spawnLocalZ);
        var end = start with { Z = _ctx.targetLocalZ };
        var startTime = Time.FixedNow;
        _ctx.playerPosLocal.Value = start;

        var steps = AddUnsafe(Frames.Step.Subscribe(() =>
            _ctx.playerPosLocal.Value =
                Vectors.Lerp(start, end, easing(Scalar.Clamp01((Time.FixedNow - startTime) / duration)))));
        AddUnsafe(Timers.After(duration, () =>
        {
            // Stops the writes, so the plane holds its place if the animation lasts longer.
            steps.Dispose();
            _isFlightDone = true;
            CheckState();
        }));
    }

    private void CheckState()
    {
        // The notice makes PlayerEntity replace this phase, so a later exit can't raise it again.
        if (_isAnimationDone && _isFlightDone)
            _ctx.onPlayerAppeared.Notify();
    }
}
