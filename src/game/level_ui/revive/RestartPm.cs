/*
 * Listens to two signals while it lives: the spend trigger lowers the hard currency, and an ad's
 * answer may confirm the revive.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Takes the price of a revive, and grants one for a watched ad.</summary>
public sealed class RestartPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveTrigger onHardSpend { get; init; }
        public required int hardPrice { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required ReactiveTrigger onRestartConfirmed { get; init; }
    }

    public RestartPm(Ctx ctx)
    {
        // The balance is not compared with the price here; RestartView does that when it enables
        // the gem button, and it also confirms the revive.
        AddUnsafe(ctx.onHardSpend.Subscribe(() => ctx.profileState.currency[CurrencyType.Hard].Value -= ctx.hardPrice));
        AddUnsafe(ctx.adsCtx.OnRewardReceived.SubscribeWithSkip(reward =>
        {
            // A null reward grants nothing and leaves the offer open.
            if (reward is not null)
                ctx.onRestartConfirmed.Notify();
        }));
    }
}
