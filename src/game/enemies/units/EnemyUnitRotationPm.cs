/*
 * Works out a unit's yaw relative to its parent and writes it to unitRotationLocal. The weapon
 * state picks the mode in force, Aim computes a target angle for the aiming modes, and Turn
 * applies the current mode on each frame, stepping towards that target at rotationSpeed. For
 * predictive aiming, FollowLead keeps _leadDirection fresh, and Aim prefers it to the straight
 * line to the player.
 */
namespace Galewing.Game.Enemies;

/// <summary>Turns a unit on its own axis: down the screen, at or ahead of the player, or round and round.</summary>
public sealed class EnemyUnitRotationPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required UnitRotationMode mode { get; init; }
        public required UnitRotationModeIdle modeIdle { get; init; }

        /// <summary>The aim is limited only when neither bound is 0.</summary>
        public required float rotationMin { get; init; }

        public required float rotationMax { get; init; }

        /// <summary>Degrees a second; at 0 the unit snaps to its aim.</summary>
        public required ReadOnlyObservableValue<float> rotationSpeed { get; init; }

        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ReadOnlyObservableValue<Quaternion> parentRotation { get; init; }
        public required ReadOnlyObservableValue<WeaponState> weaponState { get; init; }
        public required ObservableValue<float> unitRotationLocal { get; init; }
        public required IParametricProjector positionProjector { get; init; }
        public required SceneObject unitNode { get; init; }
        public required float playerSpeed { get; init; }
        public required float ammoSpeed { get; init; }
        public required float ammoAcceleration { get; init; }
    }

    private const float DownTheScreen = 180;

    private readonly Ctx _ctx;
    private UnitRotationMode _mode;
    private Vector3? _leadDirection;
    private float _targetRotation;

    public EnemyUnitRotationPm(Ctx ctx)
    {
        _ctx = ctx;
        if (!Enum.IsDefined(ctx.mode))
            throw new ArgumentOutOfRangeException(nameof(ctx), ctx.mode, "Unknown rotation mode.");
        // With nothing to do in either state, no subscription is made and the unit's local
        // rotation is left as it is.
        if (ctx is { mode: UnitRotationMode.Inherit, modeIdle: UnitRotationModeIdle.None })
            return;

        // A lead needs both speeds. If either is 0, _leadDirection stays null and Aim falls back
        // to the straight line to the player.
        if (ctx is { mode: UnitRotationMode.TargetPlayerPredictive, ammoSpeed: not 0, playerSpeed: not 0 })
            FollowLead();

        AddUnsafe(ctx.weaponState.Subscribe(weapons => CreateRotation(weapons.isFiring)));
        AddUnsafe(ctx.rotationSpeed.SubscribeWithSkip(_ => Aim()));
        AddUnsafe(ctx.playerPosition.SubscribeWithSkip(_ => Aim()));
        AddUnsafe(Frames.Update.Subscribe(Turn));
    }

    private bool IsAiming => _mode is UnitRotationMode.TargetPlayer or UnitRotationMode.TargetPlayerPredictive;
    private float FrameTurn => _ctx.rotationSpeed.Value * Time.Delta;

    private float ParentYaw => _ctx.parentRotation.Value.ToEuler().Y;

    private void FollowLead()
    {
        // Projected to the player's height, so that the predictor compares two points on one
        // level.
        var position = AddUnsafe(new ObservableValue<Vector3>(PositionAtPlayerHeight()));
        AddUnsafe(Frames.Update.Subscribe(() => position.Value = PositionAtPlayerHeight()));

        var rotator =
            new PredictiveRotator(_ctx.playerPosition, position, _ctx.playerSpeed, _ctx.ammoSpeed, _ctx.ammoAcceleration);
        AddUnsafe(rotator.Observe().Subscribe(direction => _leadDirection = direction));
    }

    private Vector3 PositionAtPlayerHeight() =>
        _ctx.positionProjector.Project(_ctx.unitNode.Position, _ctx.playerPosition.Value.Y);

    private void CreateRotation(bool isFiring)
    {
        // The cast relies on each idle mode having the same numeric value as its counterpart in
        // UnitRotationMode, so the two enums must change together.
        _mode = isFiring || _ctx.modeIdle == UnitRotationModeIdle.None ? _ctx.mode : (UnitRotationMode)_ctx.modeIdle;
        Aim();
    }

    private void Aim()
    {
        if (!IsAiming)
            return;

        var from = _ctx.unitNode.Position;
        var direction = _mode == UnitRotationMode.TargetPlayerPredictive && _leadDirection is { } lead
            ? lead
            : _ctx.positionProjector.Project(_ctx.playerPosition.Value, from.Y) - from;

        // Taking off the parent's yaw makes the angle local: a direction of 200 under a parent at
        // 30 gives a target of 170.
        _targetRotation = Limit(direction.Yaw() - ParentYaw);
        // At speed 0 FrameTurn is 0 as well, so Turn would never bring the unit to its target.
        if (_ctx.rotationSpeed.Value == 0)
            _ctx.unitRotationLocal.Value = _targetRotation;
    }

    private float Limit(float target)
    {
        var (min, max) = (_ctx.rotationMin, _ctx.rotationMax);
        if (min * max == 0)
            return target;

        // Moves the target by whole turns to within 180 degrees of the middle. With bounds 90 and
        // 270, a target of -170 becomes 180 + 10 = 190, which is in range. When min is above max,
        // the target is brought into 0 to 360 instead.
        var middle = (min + max) / 2;
        return MathUtils.ClampAngle(
            min > max ? Scalar.Repeat(target, 360) : middle + Scalar.DeltaAngle(middle, target), min, max);
    }

    private void Turn()
    {
        // Aiming modes read the target that Aim stored; a mode that matches no branch leaves the
        // rotation untouched.
        if (_mode == UnitRotationMode.TargetDown)
            _ctx.unitRotationLocal.Value = DownTheScreen - ParentYaw;
        else if (_mode == UnitRotationMode.Continuous)
            _ctx.unitRotationLocal.Value += FrameTurn;
        else if (IsAiming)
            CalculateRotation(_targetRotation);
    }

    private void CalculateRotation(float targetRotation) =>
        _ctx.unitRotationLocal.Value = Scalar.MoveTowardsAngle(_ctx.unitRotationLocal.Value, targetRotation, FrameTurn);
}
