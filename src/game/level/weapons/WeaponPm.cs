/*
 * Runs a cycle of states for one weapon: Init, BeforeBurst, BurstShooting, AfterBurst, then
 * BeforeBurst again with the next pattern. While shooting is permitted, Step calls CheckFire,
 * which repeats TryAdvance until some wait is not over, so one step can pass several states and
 * fire several volleys. FireVolley works out where and when a volley started, and OnFire splits it
 * into spawn requests. FireOnce goes straight to OnFire and leaves the cycle untouched. Listeners
 * may dispose the weapon during a notice, so IsDisposed is checked along the way.
 */
namespace Galewing.Game.Levels;

/// <summary>
/// Turns time into volleys. The burst clock carries each wait's remainder, so the rate is exact whatever the step's length.
/// </summary>
public sealed class WeaponPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float timestampCreated { get; init; }
        public required ContentMap contentMap { get; init; }
        public required WeaponPatternData[] patternsData { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required int ammoLayer { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required SceneObject armedUnitTransform { get; init; }
        public required WeaponSlotView slotView { get; init; }
        public required ReactiveTrigger onBurstPrepare { get; init; }
        public required ReactiveTrigger onBurstStart { get; init; }
        public required ReactiveTrigger onBurstShot { get; init; }
        public required ReactiveTrigger onBurstEnd { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
        public required IReadOnlyWeaponDataMultipliers weaponDataMultipliers { get; init; }
        public required ObservableValue<WeaponState>? weaponState { get; init; }
    }

    /// <summary>
    /// Bounds the loop in CheckFire. Delays of 0 always count as over, so a pattern made of them
    /// would otherwise never let the loop end.
    /// </summary>
    private const int MaxStateChecks = 128;

    private readonly Ctx _ctx;
    private readonly WeaponInfo _weaponInfo;
    private Vector3 _currentPos;
    /// <summary>
    /// The muzzle's place and time at the previous step, kept up to date even without permission to
    /// shoot, so that the first volley afterwards is not placed along an old path.
    /// </summary>
    private Vector3 _prevPos;
    private float _currentTime;
    private float _prevTime;
    private IDisposable? _fireOnceDisposable;

    public WeaponPm(Ctx ctx)
    {
        _ctx = ctx;
        // Loads that finish late must not leave the clock behind: the weapon would fire every volley of the wait at once.
        _weaponInfo = AddUnsafe(new WeaponInfo { lastTimestamp = MathF.Max(ctx.timestampCreated, Time.Now) });
        (_prevPos, _prevTime) = (ctx.slotView.AmmoSourceTransform.Position, Time.Now);

        AddUnsafe(Frames.Step.Subscribe(Step));
        AddUnsafe(ctx.isShooting.SubscribeWithSkip(OnPermissionChanged));
        if (ctx.weaponState is { } weaponState)
            AddUnsafe(_weaponInfo.state.Subscribe(_ => weaponState.Value = new WeaponState(_weaponInfo.IsFiring)));
    }

    /// <summary>
    /// Brings the yaw into the range above -360 up to 0: 90 becomes -270, and -90 stays -90.
    /// </summary>
    private float SlotForward => -Scalar.Repeat(-_ctx.slotView.Node.Rotation.Rotate(Vectors.Forward).Yaw(), 360f);

    /// <summary>Fires one volley of a pattern, apart from the bursts. Replaces an earlier call that is still loading.</summary>
    public void FireOnce(string patternId, Vector3 position, float forwardAngle)
    {
        if (IsDisposed)
            return;

        // Stamped when the pattern arrives: a volley stamped at the call would start as far along as its load was late.
        _fireOnceDisposable?.Dispose();
        _fireOnceDisposable = _ctx.contentMap.WeaponPatternsContent.LoadDataAsync(patternId)
            .Subscribe(pattern => OnFire(pattern, position, forwardAngle, 0, Time.Now));
    }

    protected override void OnDispose() => _fireOnceDisposable?.Dispose();

    private void OnPermissionChanged(bool isShooting)
    {
        // Restarting the clock makes the first wait count from the permission; the time spent
        // without it would otherwise be paid out as volleys.
        if (isShooting)
            _weaponInfo.lastTimestamp = Time.Now;
        else if (_weaponInfo.state.Value == WeaponInfo.State.BeforeBurst || _weaponInfo.IsFiring)
            Enter(WeaponInfo.State.Init, _ctx.onBurstEnd);
        else
            _weaponInfo.state.Value = WeaponInfo.State.Init;
    }

    private void Step()
    {
        (_currentPos, _currentTime) = (_ctx.slotView.AmmoSourceTransform.Position, Time.Now);
        if (_ctx.isShooting.Value)
            CheckFire();
        (_prevPos, _prevTime) = (_currentPos, _currentTime);
    }

    private void CheckFire()
    {
        if (_weaponInfo.state.Value == WeaponInfo.State.Init)
            Enter(WeaponInfo.State.BeforeBurst, _ctx.onBurstPrepare);

        for (var check = 0; check < MaxStateChecks; check++)
        {
            // The pattern is looked up on each pass, since the end of AfterBurst moves on to the
            // next one.
            if (IsDisposed || !TryAdvance(_ctx.patternsData[_weaponInfo.activeWeaponIdx]))
                return;
        }

        throw new InvalidOperationException("Too many shots in a single frame!");
    }

    /// <summary>
    /// Makes at most one move and returns true if it did; false means the current wait is not over
    /// and the step is done.
    /// </summary>
    private bool TryAdvance(in WeaponPatternData pattern)
    {
        switch (_weaponInfo.state.Value)
        {
            case WeaponInfo.State.BeforeBurst when TryWait(pattern.beforeBurstDelay):
                Enter(WeaponInfo.State.BurstShooting, _ctx.onBurstStart);
                return true;
            // The first volley of a burst skips the wait, so it is stamped with the moment the
            // delay before the burst ended.
            case WeaponInfo.State.BurstShooting when _weaponInfo.activeWeaponShotsCount == 0 || TryWait(pattern.shotInterval):
            case WeaponInfo.State.BurstOnShot:
                FireVolley(pattern);
                return true;
            case WeaponInfo.State.AfterBurst when TryWait(pattern.afterBurstDelay):
                _weaponInfo.activeWeaponShotsCount = 0;
                // With three patterns the index runs 0, 1, 2 and back to 0.
                _weaponInfo.activeWeaponIdx = (_weaponInfo.activeWeaponIdx + 1) % _ctx.patternsData.Length;
                Enter(WeaponInfo.State.BeforeBurst, _ctx.onBurstPrepare);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// On success, moves the clock forward by exactly the delay, not to the current time. With the
    /// clock at 1.00, a delay of 0.1 and the time at 1.25, two calls succeed and leave it at 1.10
    /// and 1.20; the third finds only 0.05 elapsed and fails.
    /// </summary>
    private bool TryWait(float delay)
    {
        var elapsed = _currentTime - _weaponInfo.lastTimestamp;
        if (elapsed < delay)
            return false;

        _weaponInfo.lastTimestamp = _currentTime - (elapsed - delay);
        return true;
    }

    /// <summary>
    /// The state is set before the notice, so listeners already see the new one.
    /// </summary>
    private void Enter(WeaponInfo.State state, ReactiveTrigger notice)
    {
        _weaponInfo.state.Value = state;
        Raise(notice);
    }

    // A listener may have ended the weapon, and its triggers with it.
    private void Raise(ReactiveTrigger notice)
    {
        if (!IsDisposed)
            notice.Notify();
    }

    private void FireVolley(in WeaponPatternData pattern)
    {
        _weaponInfo.activeWeaponShotsCount++;
        // A beam is attached to the unit and needs a local position. A projectile starts where the
        // muzzle was at the volley's own time: for a step from 1.20 to 1.30 and a clock at 1.225,
        // a quarter of the way along.
        var origin = pattern.ammoType == AmmoType.Laser
            ? _ctx.armedUnitTransform.ToLocal(_currentPos)
            : Vectors.Lerp(_prevPos, _currentPos, Scalar.InverseLerp(_prevTime, _currentTime, _weaponInfo.lastTimestamp));
        OnFire(pattern, origin, SlotForward, _weaponInfo.totalShotsCount++, _weaponInfo.lastTimestamp);
        Raise(_ctx.onBurstShot);

        // Checked after the shot, so a burst has at least one volley even if burstShotCount is 0.
        if (_weaponInfo.activeWeaponShotsCount >= pattern.burstShotCount)
            Enter(WeaponInfo.State.AfterBurst, _ctx.onBurstEnd);
    }

    private void OnFire(in WeaponPatternData pattern, Vector3 origin, float heading, uint shotIdx, float timestamp)
    {
        var deviation = pattern.burstAmmoCountDeviation;
        // The random part can bring the count to 0 or below; the loop then sends nothing, though
        // the volley has been counted.
        var count = pattern.burstAmmoCount + (deviation >= 1 ? Rng.Range(-deviation, deviation + 1) : 0);
        // The fan is centred on the heading: 4 shots 10 degrees apart span 30, so with heading 90
        // and angleDir 0 they leave at 75, 85, 95 and 105. A single shot has a fan of 0 and goes
        // straight.
        var fan = pattern.angleBetweenShots * (count - 1);
        var start = heading + pattern.angleDir - fan / 2f;

        for (var i = 0; i < count; i++)
        {
            // Random shots are drawn independently within the same fan, so they may bunch
            // together.
            var angle = start + (pattern.randomizeAngleBetweenShots ? fan * Rng.Value : pattern.angleBetweenShots * i);
            var offset = pattern.spawnMaxDist > pattern.spawnMinDist ? Rng.Range(pattern.spawnMinDist, pattern.spawnMaxDist) : 0f;
            _ctx.onAmmoSpawnRequest.Notify(new AmmoSpawnInfo
            {
                slot = _ctx.slotView.Slot,
                speedMultiplier = _ctx.weaponDataMultipliers.SpeedMultiplier,
                ammoId = pattern.ammoId,
                ammoType = pattern.ammoType,
                pos = origin + Vectors.FromYaw(angle) * offset,
                parent = pattern.ammoType == AmmoType.Laser ? _ctx.armedUnitTransform : _ctx.projectileParent,
                layer = _ctx.ammoLayer,
                dir = angle,
                shotIdx = shotIdx,
                timestampFired = timestamp,
                damageMultiplier = _ctx.weaponDataMultipliers.DamageMultiplier,
                weaponPm = this,
            });
        }
    }

    /// <summary>
    /// The progress of the burst cycle, which survives from one step to the next.
    /// </summary>
    private sealed class WeaponInfo : IDisposable
    {
        public enum State
        {
            Init,
            BeforeBurst,
            BurstShooting,
            BurstOnShot,
            AfterBurst,
        }

        public ObservableValue<State> state { get; } = new(State.Init);
        public bool IsFiring => state.Value is State.BurstShooting or State.BurstOnShot;
        public int activeWeaponShotsCount { get; set; }
        public int activeWeaponIdx { get; set; }

        /// <summary>The burst clock: the game time of the last change of state or volley.</summary>
        public float lastTimestamp { get; set; }

        /// <summary>
        /// Numbers the volleys from 0 across all patterns and is not reset, unlike
        /// activeWeaponShotsCount.
        /// </summary>
        public uint totalShotsCount { get; set; }

        public void Dispose() => state.Dispose();
    }
}
