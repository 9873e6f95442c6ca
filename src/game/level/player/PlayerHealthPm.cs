/*
 * Keeps playerHealth for one life: the constructor fills it to the maximum for the aircraft's
 * level, damage lowers it and pickups raise it. A hit plays at most one warning buzz, and the hit
 * that empties the health raises onDeath, which this class also listens to for the death buzz.
 */
namespace Galewing.Game.Levels;

/// <summary>
/// The plane's health: full at the start of a life, with a buzz when it runs low and one death when it runs out.
/// </summary>
public sealed class PlayerHealthPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required AircraftData data { get; init; }
        public required AircraftState aircraftState { get; init; }
        public required ObservableValue<RangedFloat> playerHealth { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
        public required ReactiveTrigger onDeath { get; init; }
        public required Observable<HealthPickupData> onHealthPickup { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    // Points of health, whatever the maximum.
    private const float LowHpValue = 34;
    private const float MiddleHpValue = 67;

    private readonly Ctx _ctx;
    private bool _isDead;

    public PlayerHealthPm(Ctx ctx)
    {
        _ctx = ctx;
        var maximum =
            MathUtils.CalculateLeveledValue(ctx.data.healthBase, ctx.data.healthGrowRate, ctx.aircraftState.level.Value);
        ctx.playerHealth.Value = new RangedFloat(maximum, 0, maximum);
        AddUnsafe(ctx.onDamageTaken.SubscribeWithSkip(OnDamageTaken));
        AddUnsafe(ctx.onHealthPickup.Subscribe(OnHealthPickup));
        AddUnsafe(ctx.onDeath.Subscribe(() => ctx.onVibrationPlay.Notify(ctx.data.deathVibrationConfiguration)));
    }

    private void OnDamageTaken(float amount)
    {
        if (_isDead)
            return;

        var health = _ctx.playerHealth.Value - amount;
        // Set before the health value and onDeath go out, so damage raised by their listeners is
        // ignored and death comes once.
        _isDead = health.IsMin;
        _ctx.playerHealth.Value = health;
        // The lower threshold is tested first, since it lies within the higher one. At 70 points a
        // hit of 5 leaves 65 and plays the middle buzz; another of 35 leaves 30 and plays the low
        // one.
        if (health <= LowHpValue)
            _ctx.onVibrationPlay.Notify(_ctx.data.lowHpVibrationConfiguration);
        else if (health <= MiddleHpValue)
            _ctx.onVibrationPlay.Notify(_ctx.data.middleHpVibrationConfiguration);

        if (health.IsMin)
            _ctx.onDeath.Notify();
    }

    private void OnHealthPickup(HealthPickupData pickup)
    {
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.HealthPickup));
        // healAmount is a share of the maximum: 0.25 of 200 adds 50 points.
        _ctx.playerHealth.Value += _ctx.playerHealth.Value.MaxValue * pickup.healAmount;
    }
}
