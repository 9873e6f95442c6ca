/*
 * The base class moves the shared roll towards targetRoll on every frame, while the subclasses
 * only set that target. One derives it from sideways movement, the other from turning, and both
 * compare a new sample with the last one they stored. The target is therefore a difference between
 * notifications, not a rate per second, and it holds until the next one.
 */
namespace Galewing.Game.Enemies;

/// <summary>Banks an enemy into its movement: the roll follows a target on a critically damped spring.</summary>
public abstract class MovementFeedbackPmBase : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>The position on the path, without the camera's movement.</summary>
        public required ReadOnlyObservableValue<Vector3> positionLocal { get; init; }

        public required ReadOnlyObservableValue<Quaternion> currentRotation { get; init; }
        public required ObservableValue<float> roll { get; init; }
    }

    private const float MaxRollSpeed = 20;
    private const float SmoothTime = 0.5f;
    /// <summary>
    /// The spring's stiffness: 2 / 0.5 = 4 per second. A shorter SmoothTime makes it stiffer.
    /// </summary>
    private const float Omega = 2 / SmoothTime;

    protected float targetRoll;

    private readonly ObservableValue<float> _roll;
    private float _rollVelocity;

    protected MovementFeedbackPmBase(Ctx ctx)
    {
        _roll = ctx.roll;
        AddUnsafe(Frames.Update.Subscribe(UpdateRealValues));
    }

    private void UpdateRealValues()
    {
        var current = _roll.Value;
        // The signed short way round, so 350 to 10 is 20 rather than -340. The steps below work on
        // this difference, not on the raw angles.
        var way = Scalar.DeltaAngle(current, targetRoll);
        var x = Omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        // Current minus target, hence the minus sign, limited to 20 * 0.5 = 10 degrees to cap the
        // speed. From rest with way 30 and a 0.02 s frame, change is -10, drift -0.8 and step
        // about 0.03 towards the target.
        var change = Scalar.Clamp(-way, -MaxRollSpeed * SmoothTime, MaxRollSpeed * SmoothTime);
        var drift = (_rollVelocity + Omega * change) * Time.Delta;
        var step = (change + drift) * decay - change;

        // True when the step would pass the target, on either side: way 5 with step 6, or way -5
        // with step -6. The roll then lands exactly on the target and the velocity is dropped, so
        // it does not swing back.
        var overshoots = way > 0 == step > way;
        _rollVelocity = overshoots ? 0 : (_rollVelocity - Omega * drift) * decay;
        _roll.Value = current + (overshoots ? way : step);
    }
}

/// <summary>Banks by how far each step goes sideways, as seen from the facing that the enemy began with.</summary>
public sealed class SideMovementFeedbackPmBase : MovementFeedbackPmBase
{
    private const float SideMovementScaler = 20;

    private readonly Vector3 _transformRight;
    private Vector3 _lastPos;

    public SideMovementFeedbackPmBase(Ctx ctx) : base(ctx)
    {
        // Read once, so later turns of the enemy do not change which way counts as sideways.
        _transformRight = ctx.currentRotation.Value.Rotate(Vectors.Right);
        AddUnsafe(ctx.positionLocal.Subscribe(UpdateTargetRollValue));
    }

    private void UpdateTargetRollValue(Vector3 position)
    {
        // A step of 0.5 to the right gives -10 degrees, and one to the left gives +10. Movement
        // along the nose adds nothing.
        targetRoll = -SideMovementScaler * Vector3.Dot(position - _lastPos, _transformRight);
        _lastPos = position;
    }
}

/// <summary>Banks by how far each step turns the nose.</summary>
public sealed class TangentMovementFeedbackPmBase : MovementFeedbackPmBase
{
    private Vector3 _lastForward;

    public TangentMovementFeedbackPmBase(Ctx ctx) : base(ctx) => AddUnsafe(ctx.currentRotation.Subscribe(UpdateTargetRollValue));

    private void UpdateTargetRollValue(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        targetRoll = Vectors.SignedAngle(_lastForward, forward, Vectors.Up);
        _lastForward = forward;
    }
}
