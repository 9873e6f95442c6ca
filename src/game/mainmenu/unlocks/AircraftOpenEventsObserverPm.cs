namespace Galewing.Game.MainMenu;

/// <summary>Announces the first of the aircraft that are granted rather than sold, if it is open from the start.</summary>
public sealed class AircraftOpenEventsObserverPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IEnumerable<AircraftData> aircrafts { get; init; }
        public required ObservableValue<AircraftData?> onAircraftAvailable { get; init; }
    }

    public AircraftOpenEventsObserverPm(Ctx ctx)
    {
        if (ctx.aircrafts.FirstOrDefault() is { } first
            && first.openConditionData.conditionTypes.Contains(AircraftOpenConditionType.Default))
            ctx.onAircraftAvailable.Value = first;
    }
}
