/*
 * Replaces the shared lootRadius on a loot magnet pickup; PlayerTemporaryBuff runs the clock and
 * calls back to set defaultRadius when it ends.
 */
namespace Galewing.Game.Levels;

/// <summary>The loot magnet: for a while loot flies to the plane from further away.</summary>
public sealed class PlayerLootDataBuffPm : PlayerTemporaryBuff
{
    public readonly record struct Ctx
    {
        public required ObservableValue<float> lootRadius { get; init; }
        public required float defaultRadius { get; init; }
        public required Observable<LootMagnetPickupData> onLootMagnetPickup { get; init; }
        public required ObservableValue<float> onResetTimeUpdated { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;

    public PlayerLootDataBuffPm(Ctx ctx) : base(ctx.onResetTimeUpdated)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onLootMagnetPickup.Subscribe(OnLootMagnetPickup));
    }

    private void OnLootMagnetPickup(LootMagnetPickupData pickup)
    {
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.LootMagnetPickup));
        // The way back leads to defaultRadius, not to the radius found at pickup: with a default
        // of 3 and two magnets of 8 in a row, the second would otherwise restore 8.
        BuffPrepare(
            () => _ctx.lootRadius.Value = pickup.newLootRadius,
            () => _ctx.lootRadius.Value = _ctx.defaultRadius,
            pickup.time);
    }
}
