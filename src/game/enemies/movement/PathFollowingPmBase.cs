namespace Galewing.Game.Enemies;

/// <summary>Moves along a path by speed and game time, and publishes the bare position and direction there.</summary>
public abstract class PathFollowingPmBase(PathFollowingPmBase.Ctx ctx) : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>May lie in the past: an enemy that is built late starts as far along as it would have come.</summary>
        public required float startMovingTimestamp { get; init; }

        public required IPath path { get; init; }
        public required ReadOnlyObservableValue<float> speed { get; init; }
        public required ObservableValue<float> pathLengthPassed { get; init; }
        public required ObservableValue<Vector3> position { get; init; }
        public required ObservableValue<Vector3> rotation { get; init; }

        /// <summary>Set once the position and the rotation are real ones.</summary>
        public required ObservableValue<bool> hasPosition { get; init; }
    }

    protected readonly Ctx ctxBase = ctx;

    private float _lastUpdateTimestamp = ctx.startMovingTimestamp;
    private bool _hasPublished;

    /// <summary>The length reached by now. The time since the last call is used up.</summary>
    protected float Advance()
    {
        var elapsed = Time.Now - _lastUpdateTimestamp;
        _lastUpdateTimestamp = Time.Now;
        return ctxBase.pathLengthPassed.Value + elapsed * ctxBase.speed.Value;
    }

    protected void Publish(float length, (Vector3 position, Vector3 tangent) pose)
    {
        // In a crowd the values that come after the length are far from the cache; they can be on their way while the length
        // is told to those who follow it.
        Prefetch.Start(ctxBase.position);
        Prefetch.Start(ctxBase.rotation);
        ctxBase.pathLengthPassed.Value = length;

        // Also when unchanged: an enemy that stands on its path may still have to keep up with the camera.
        ctxBase.position.SetValueAndForceNotify(pose.position);
        ctxBase.rotation.Value = pose.tangent;

        // Nothing else sets it: once true, a step need not look at it again.
        if (!_hasPublished)
            ctxBase.hasPosition.Value = _hasPublished = true;
    }
}

/// <summary>Stands on a point.</summary>
public sealed class PointPathFollowingPm : PathFollowingPmBase
{
    public PointPathFollowingPm(Ctx ctx) : base(ctx) => Publish(0, ctx.path.GetPosAndTangent(0));
}

/// <summary>Follows any path that is cheap enough to ask on every step.</summary>
public sealed class CommonPathFollowingPm : PathFollowingPmBase
{
    public CommonPathFollowingPm(Ctx ctx) : base(ctx) => AddUnsafe(Frames.Step.Subscribe(UpdateValues));

    private void UpdateValues()
    {
        var length = Advance();
        Publish(length, ctxBase.path.GetPosAndTangent(length));
    }
}
