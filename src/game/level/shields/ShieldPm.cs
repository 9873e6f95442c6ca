/*
 * Keeps two independent shields as bits of shieldState. ActivateShield sets a bit and fills the
 * matching value; from then on a capacity shield is worn down by Drain, whose write to
 * shieldCapacity triggers DropIfSpent, and a timed shield by CountDown, which runs every frame.
 * Each clears only its own bit, so the other shield stays up, while a destruction request clears
 * both.
 */
namespace Galewing.Game.Levels;

/// <summary>Raises, drains and drops an owner's capacity shield and timed shield, which may be up together.</summary>
public sealed class ShieldPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required Observable<ShieldActivationData> onShieldActivated { get; init; }
        public required ObservableValue<ShieldState> shieldState { get; init; }
        public required ObservableValue<RangedFloat> shieldCapacity { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
        public required ReadOnlyObservableValue<bool> isStartEffectEnd { get; init; }
        public required float reviveShieldTimeout { get; init; }
        public required ObservableValue<RangedFloat> shieldTimeout { get; init; }
        public required ReactiveTrigger? onAudioActivationPlay { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Null while no timed shield runs. End is a moment on the Time.Now clock, Length the full
    /// duration.
    /// </summary>
    private (float End, float Length)? _timeout;

    public ShieldPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onDamageTaken.SubscribeWithSkip(Drain));
        AddUnsafe(ctx.shieldCapacity.SubscribeWithSkip(DropIfSpent));
        AddUnsafe(Frames.Update.Subscribe(CountDown));

        // Only a revived plane is built after the start countdown.
        if (ctx.isStartEffectEnd.Value)
            ActivateShield(new TimeoutShieldData { Time = ctx.reviveShieldTimeout });
        AddUnsafe(ctx.onShieldActivated.Subscribe(ActivateShield));
    }

    public void ActivateShield(ShieldActivationData? data)
    {
        // A shield with nothing to drain would never drop.
        if (data is null || (data is CapacityShieldData request && CapacityOf(request) <= 0f))
            return;

        _ctx.onAudioActivationPlay?.Notify();
        switch (data)
        {
            case CapacityShieldData capacity:
                ActivateCapacityShield(capacity);
                break;
            case TimeoutShieldData timeout:
                ActivateTimeoutShield(timeout);
                break;
            case DestructionShieldData:
                DestroyShield();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data));
        }
    }

    /// <summary>
    /// Rounds to whole points, so an absolute 0.4 becomes 0 and is refused. Half of a last size of
    /// 30 gives 15; before any capacity shield has set a size above 0, a relative request also
    /// comes to 0.
    /// </summary>
    private float CapacityOf(CapacityShieldData data) =>
        MathF.Round(data.IsRelativeValue ? data.Capacity * _ctx.shieldCapacity.Value.MaxValue : data.Capacity);

    private void ActivateCapacityShield(CapacityShieldData data)
    {
        // Worked out before shieldCapacity is replaced, because a relative request reads the old
        // maximum. The new shield starts full and does not add to what was left.
        var capacity = CapacityOf(data);
        _ctx.shieldState.Value |= ShieldState.CapacityActive;
        _ctx.shieldCapacity.Value = new RangedFloat(capacity, 0f, capacity);
    }

    private void ActivateTimeoutShield(TimeoutShieldData data)
    {
        // A new request replaces the running one: with 3 seconds left, a request for 2 ends the
        // shield in 2, not 5.
        _timeout = (Time.Now + data.Time, data.Time);
        _ctx.shieldState.Value |= ShieldState.AbilityActive;
        _ctx.shieldTimeout.Value = new RangedFloat(0f, 0f, data.Time);
    }

    private void DestroyShield()
    {
        // Cleared with the state, or CountDown would go on running for a shield that is gone. The
        // size in shieldCapacity stays, so later relative requests can still use it.
        _timeout = null;
        _ctx.shieldState.Value = ShieldState.None;
    }

    private void Drain(float damage)
    {
        // A timed shield takes the hits in the capacity shield's place.
        if (_ctx.shieldState.Value == ShieldState.CapacityActive)
            _ctx.shieldCapacity.Value -= damage;
    }

    private void DropIfSpent(RangedFloat capacity)
    {
        if (capacity.IsMin)
            _ctx.shieldState.Value &= ~ShieldState.CapacityActive;
    }

    private void CountDown()
    {
        if (_timeout is not var (end, length))
            return;

        // Published before the end check, so the frame that drops the shield also reports its last
        // remaining time.
        _ctx.shieldTimeout.Value = new RangedFloat(end - Time.Now, 0f, length);
        if (Time.Now < end)
            return;

        _timeout = null;
        _ctx.shieldState.Value &= ~ShieldState.AbilityActive;
    }
}
