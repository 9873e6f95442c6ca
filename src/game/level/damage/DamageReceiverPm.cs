/*
 * Judges hits on one object and deals that object's own collision damage to others. The
 * Process...Hit methods all lead to ProcessDamage, which screens the hit, raises onDamageTaken for
 * the owner to lower the health, and reads the health again to learn what was lost. Touch events
 * meanwhile keep a table of the bodies in contact; ProcessBodyTouches, run on the frame update and
 * once more on disposal, turns contact time into ticks and calls ProcessBodyHit on those bodies.
 * The owner must change the health within the notification, or the response will report no loss.
 */
namespace Galewing.Game.Levels;

/// <summary>The one path of all damage: decides how much of a hit gets through, and hurts the bodies that it touches.</summary>
public sealed class DamageReceiverPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required DamageType damageImmunityMask { get; init; }
        public required IDamageReceiverMessageSender damageReceiverMessageSender { get; init; }
        public required bool isEnemyFeedback { get; init; }
        public required float iFrameLength { get; init; }
        public required float spawnInvulnerabilityTime { get; init; }
        public required float bodyCollisionTickLength { get; init; }
        public required float collisionDamage { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
        public required ReactiveEvent<float> onDamageTaken { get; init; }
        public required IReadOnlyReactiveEvent<DamageReceiverPm> onBodyTouchStart { get; init; }
        public required IReadOnlyReactiveEvent<DamageReceiverPm> onBodyTouchEnd { get; init; }
        public required ObservableValue<bool> isInvulnerable { get; init; }
        public required ReadOnlyObservableValue<ShieldState>? shieldState { get; init; }
        public required ObservableValue<Color> feedbackColor { get; init; }
        public required ObservableValue<float> feedbackIntensity { get; init; }
        public required GameSettings.DamageFeedback? feedbackSettings { get; init; }
        public required ReadOnlyObservableValue<bool> feedbackEnabled { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Dictionary<DamageReceiverPm, BodyTouchInfo> _bodyTouches = [];
    /// <summary>
    /// A field and not a local, so that a nested pass can take over hits which the outer one has
    /// not dealt yet. Each hit is dequeued before it is dealt, and so is dealt once.
    /// </summary>
    private readonly Queue<(DamageReceiverPm Receiver, BodyDamageInfo Info)> _bodyHits = [];
    /// <summary>
    /// Negative infinity puts the first hit outside the immune window at any clock time.
    /// </summary>
    private float _lastHitTimestamp = float.NegativeInfinity;
    /// <summary>
    /// Stays null until feedback is enabled; until then hits cause no flash.
    /// </summary>
    private HitFlash? _flash;

    public DamageReceiverPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onBodyTouchStart.SubscribeWithSkip(OnBodyTouchStart));
        AddUnsafe(ctx.onBodyTouchEnd.SubscribeWithSkip(OnBodyTouchEnd));
        AddUnsafe(Frames.Update.Subscribe(ProcessBodyTouches));
        SetupInvulnerability(ctx.spawnInvulnerabilityTime);
        AddUnsafe(ctx.feedbackEnabled.Subscribe(isEnabled =>
        {
            if (isEnabled)
                InitFeedbackSettings();
        }));
    }

    public RangedFloat CurrentHealth => _ctx.health.Value;

    private bool IsWithinIFrames => Time.Now - _lastHitTimestamp < _ctx.iFrameLength && _ctx.iFrameLength > 0f;

    public DamageResponseInfo ProcessProjectileHit(ProjectileDamageInfo info) => ProcessDamage(info.damage, info.damageType);

    public DamageResponseInfo ProcessLaserHit(LaserDamageInfo info) => ProcessDamage(info.realAppliedDamage, info.damageType);

    public DamageResponseInfo ProcessExplosionHit(ExplosionDamageInfo info) =>
        ProcessDamage(info.explosionData.damage, info.explosionData.damageType);

    public DamageResponseInfo ProcessBodyHit(BodyDamageInfo info) => ProcessDamage(info.collisionDamage, DamageType.Body);

    /// <summary>The owner may die of the hit, and dispose this receiver, before the answer is given.</summary>
    public DamageResponseInfo ProcessDamage(float damageApplied, DamageType damageType)
    {
        // A disposed receiver, or any shield state but None, refuses the hit outright: the owner
        // is not notified, no message is sent, and the response says neither damage nor death.
        if (IsDisposed || _ctx.shieldState is { Value: not ShieldState.None })
            return default;

        var healthBefore = CurrentHealth.Value;
        var isHarmless = _ctx.isInvulnerable.Value || IsWithinIFrames || (damageType & _ctx.damageImmunityMask) != 0;
        // A harmless hit is still announced, with 0, so the owner, the message sender and the
        // flash all learn of it. A hit of 12 on a health of 30 normally gives damageTaken 12 and
        // 18 left; within the immune window it gives damageTaken 0, while damageApplied remains
        // 12.
        _ctx.onDamageTaken.Notify(isHarmless ? 0f : damageApplied);

        var health = CurrentHealth;
        var response = new DamageResponseInfo(damageApplied, healthBefore - health.Value, health.Value <= 0f, health);
        _ctx.damageReceiverMessageSender.DamageTaskMessageSend(response.damageTaken);
        _flash?.ApplyFeedback(response);
        // Only a hit that cost health opens the immune window. With iFrameLength 0.5, a hit at
        // 10.0 shields until 10.5, and one blocked at 10.3 does not extend that.
        if (response.damageTaken > 0f)
            _lastHitTimestamp = Time.Now;
        return response;
    }

    // A body that dies of a collision still deals its own blow.
    protected override void OnDispose() => ProcessBodyTouches();

    private void SetupInvulnerability(float time)
    {
        if (time <= 0f)
            return;

        _ctx.isInvulnerable.Value = true;
        AddUnsafe(Timers.After(time, () => _ctx.isInvulnerable.Value = false));
    }

    private void InitFeedbackSettings()
    {
        var settings = _ctx.feedbackSettings
            ?? throw new InvalidOperationException("A damage receiver with a feedback renderer needs feedback settings.");
        // Enabling feedback again keeps the existing flash.
        _flash ??= AddUnsafe(new HitFlash(settings, _ctx.isEnemyFeedback, _ctx.feedbackColor, _ctx.feedbackIntensity));
    }

    /// <summary>
    /// A repeated start for a body already in contact keeps the first entry, so its timing runs on
    /// and no new immediate tick is owed.
    /// </summary>
    private void OnBodyTouchStart(DamageReceiverPm other) => _bodyTouches.TryAdd(other, new BodyTouchInfo(Time.Now));

    private void OnBodyTouchEnd(DamageReceiverPm other) => _bodyTouches.Remove(other);

    private void ProcessBodyTouches()
    {
        if (_bodyTouches.Count == 0)
            return;

        var now = Time.Now;
        foreach (var (receiver, touch) in _bodyTouches)
        {
            // Taking the ticks also restarts the touch's clock, so the same stretch of contact is
            // not charged twice.
            if (touch.TakeTicks(now, _ctx.bodyCollisionTickLength) is var ticks and > 0f)
                _bodyHits.Enqueue((receiver, new BodyDamageInfo(_ctx.collisionDamage * ticks)));
        }

        // Dealt after the scan: a death ends touches, and may bring this receiver's own last pass.
        while (_bodyHits.TryDequeue(out var hit))
        {
            // A body killed by the blow is dropped at once, without waiting for the end of the
            // touch to be reported.
            if (hit.Receiver.ProcessBodyHit(hit.Info).isDead)
                _bodyTouches.Remove(hit.Receiver);
        }
    }

    private sealed class BodyTouchInfo(float startTimestamp)
    {
        private float _lastDamageTimestamp = startTimestamp;
        /// <summary>
        /// The tick due at first contact, paid once. A touch that begins after the last update
        /// still owes it when the receiver is disposed.
        /// </summary>
        private float _ticksOwed = 1f;

        /// <summary>How many ticks' worth of damage are due, or 0. The first tick is due at once.</summary>
        public float TakeTicks(float now, float tickLength)
        {
            // Fractions count, so the damage does not depend on the frame rate. With tickLength
            // 0.5 and a touch from 10.0, a pass at 10.0 yields 1, one at 10.3 has 0.6 and yields
            // 0, and one at 10.6 yields 1.2, which makes a collisionDamage of 10 deal 12.
            var ticks = _ticksOwed + (now - _lastDamageTimestamp) / tickLength;
            if (ticks < 1f)
                return 0f;

            (_lastDamageTimestamp, _ticksOwed) = (now, 0f);
            return ticks;
        }
    }
}
