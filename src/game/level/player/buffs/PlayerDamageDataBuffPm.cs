/*
 * Answers a damage pickup by writing its two boosts into the shared multipliers, which the playing
 * phase also holds; PlayerTemporaryBuff runs the clock and calls back to reset them.
 */
namespace Galewing.Game.Levels;

/// <summary>The damage power-up: for a while the plane's shots hit harder and fly faster.</summary>
public sealed class PlayerDamageDataBuffPm : PlayerTemporaryBuff
{
    public readonly record struct Ctx
    {
        public required WeaponDataMultipliers weaponsMultipliersForPlayer { get; init; }
        public required Observable<DamagePickupData> onDamagePickup { get; init; }
        public required ObservableValue<float> onResetTimeUpdated { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;

    public PlayerDamageDataBuffPm(Ctx ctx) : base(ctx.onResetTimeUpdated)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onDamagePickup.Subscribe(OnDamagePickup));
    }

    private void OnDamagePickup(DamagePickupData pickup)
    {
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.DamageBoostPickup));
        BuffPrepare(() => Multiply(pickup.damageBoost, pickup.rateOfFireBoost), () => Multiply(1, 1), pickup.time);
    }

    /// <summary>
    /// The factors are assigned, not multiplied in: two pickups with a damageBoost of 2 give 2, not
    /// 4, and a single call with 1 and 1 undoes them.
    /// </summary>
    private void Multiply(float damage, float speed)
    {
        _ctx.weaponsMultipliersForPlayer.DamageMultiplier = damage;
        _ctx.weaponsMultipliersForPlayer.SpeedMultiplier = speed;
    }
}
