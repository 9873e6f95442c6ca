/*
 * Turns a reported purchase id into its aircraft record by LoadData and publishes it through
 * onAircraftOpen.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Announces the record of each aircraft that is reported as bought.</summary>
public sealed class AircraftBuyEventsObserverPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<AircraftData?> onAircraftOpen { get; init; }
        public required IReadOnlyReactiveEvent<string?> onAircraftBuy { get; init; }
        public required Content<AircraftData> dataContent { get; init; }
    }

    public AircraftBuyEventsObserverPm(Ctx ctx) => AddUnsafe(ctx.onAircraftBuy.SubscribeWithSkip(id =>
    {
        // A null id loads nothing and leaves onAircraftOpen with its last value.
        if (id is not null)
            ctx.onAircraftOpen.Value = ctx.dataContent.LoadData(id);
    }));
}
