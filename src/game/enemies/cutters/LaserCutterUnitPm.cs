/*
 * Cycles through Idle, Warn and Fire, each state setting up the event that starts the next. Timers
 * end the first two, and Fire ends when the observed rotation passes its target. The weapons in
 * use are permitted from the start of Warn to the end of Fire, while the rotation speed is other
 * than 0 only during Fire.
 */
namespace Galewing.Game.Enemies;

/// <summary>A laser cutter's rhythm: it rests, shows where its beams will be, then sweeps them through an angle.</summary>
public sealed class LaserCutterUnitPm : BaseDisposable
{
    public enum State : byte { Idle, Warn, Fire }

    public readonly record struct Ctx
    {
        public required LaserCutterUnitData unitData { get; init; }
        public required WeaponPatternData weaponPatternData { get; init; }
        public required LaserShotData laserData { get; init; }
        public required IReadOnlyDictionary<WeaponSlot, ObservableValue<bool>> shootingPermissions { get; init; }
        public required ObservableValue<float> rotationSpeed { get; init; }
        public required ReadOnlyObservableValue<float> rotationLocal { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly List<WeaponSlot> _weapons;
    /// <summary>
    /// Grows by whole sweep angles and not from the actual rotation, so overshoot does not add up:
    /// after stopping at 92 instead of 90, the next target is still 180.
    /// </summary>
    private float _targetRot;
    private bool _isLastRotationClockwise;
    private IDisposable? _stateDependency;

    public LaserCutterUnitPm(Ctx ctx)
    {
        _ctx = ctx;
        _targetRot = ctx.rotationLocal.Value;
        // Must be filled before CreateIdleState, which goes through it to switch the weapons off.
        _weapons = [.. ctx.shootingPermissions.Keys.Where(IsInUse)];
        CreateIdleState();
    }

    public State CurrentState { get; private set; }

    protected override void OnDispose() => _stateDependency?.Dispose();

    private bool IsInUse(WeaponSlot slot) => _ctx.unitData.weaponMode switch
    {
        WeaponMode.All => true,
        WeaponMode.Vertical => int.IsEvenInteger((int)slot),
        WeaponMode.Horizontal => int.IsOddInteger((int)slot),
        var weaponMode => throw new ArgumentOutOfRangeException(nameof(weaponMode), weaponMode, null),
    };

    // The rest fills what the beam leaves of one cycle of its pattern.
    private void CreateIdleState()
    {
        var (pattern, laser) = (_ctx.weaponPatternData, _ctx.laserData);
        // Delays of 2 and 1 with a fireTime of 1.5 and a warnTime of 0.5 leave a rest of 1. A beam
        // longer than the cycle gives a negative rest, which is raised to 0 below.
        var rest = pattern.afterBurstDelay + pattern.beforeBurstDelay - laser.fireTime - laser.warnTime;
        // After Fire this is a live subscription to the rotation, which would otherwise go on
        // reacting during the rest.
        _stateDependency?.Dispose();
        CurrentState = State.Idle;
        _ctx.rotationSpeed.Value = 0f;
        DeactivateWeapons();
        _stateDependency = Timers.After(MathF.Max(rest, 0f), CreateWarnState);
    }

    private void CreateWarnState()
    {
        CurrentState = State.Warn;
        ActivateWeapons();
        _stateDependency = Timers.After(_ctx.laserData.warnTime, CreateFireState);
    }

    private void CreateFireState()
    {
        CurrentState = State.Fire;
        // With BackAndForth and an angle of 90 the target goes 0, 90, 0, 90; with other sequences
        // it goes on to 180 and 270.
        var swingsBack = _ctx.unitData.rotationSequence == RotationSequence.BackAndForth && _isLastRotationClockwise;
        var angle = swingsBack ? -_ctx.unitData.rotationAngle : _ctx.unitData.rotationAngle;
        _isLastRotationClockwise = !_isLastRotationClockwise;
        _targetRot += angle;

        // The sweep is over once the rotation changes sides of the target, which works in both
        // directions and needs no exact hit. From 0 towards 90, 89 is still below and 90 no longer
        // is. The rotation must count on past a full turn for this to hold.
        var startsBelowTarget = _ctx.rotationLocal.Value < _targetRot;
        _ctx.rotationSpeed.Value = angle / _ctx.laserData.fireTime;
        _stateDependency = _ctx.rotationLocal.SubscribeWithSkip(rotation =>
        {
            if (rotation < _targetRot != startsBelowTarget)
                CreateIdleState();
        });
    }

    private void ActivateWeapons() => _weapons.ForEach(slot => _ctx.shootingPermissions[slot].Value = true);

    private void DeactivateWeapons() => _weapons.ForEach(slot => _ctx.shootingPermissions[slot].Value = false);
}
