/*
 * Picks the coin pickups out of all pickups and, for each, notifies the tasks of its amount before
 * playing the sound.
 */
namespace Galewing.Game.Progression;

/// <summary>Reports the coins picked up in a level to the tasks, and plays their sound.</summary>
public sealed class SoftCurrencyPickupTaskObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required Observable<PickupDataBase> onCollectiblePickup { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    public SoftCurrencyPickupTaskObserver(Ctx ctx)
    {
        // One instance serves every pickup and just its Count changes, so a listener must read it
        // during the notification and not keep it.
        var message = new TaskMessage { Type = GoalType.CollectCoin };
        AddUnsafe(ctx.onCollectiblePickup.OfType<PickupDataBase, SoftCurrencyPickupData>().Subscribe(coins =>
        {
            message.Count = coins.amount;
            ctx.onTaskUpdated.Notify(message);
            ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.CoinsCollect));
        }));
    }
}
