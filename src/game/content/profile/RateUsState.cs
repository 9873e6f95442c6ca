using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>When the player was last asked to rate the game.</summary>
[method: JsonConstructor]
public sealed class RateUsState(ObservableValue<long>? lastShownBinary)
{
    public RateUsState() : this(null) { }

    /// <summary>A binary UTC date, or 0 for never.</summary>
    public ObservableValue<long> LastShownBinary { get; } = lastShownBinary ?? new(0);

    /// <summary>Reports at once, and then on every change.</summary>
    public Observable<Unit> Observe() => LastShownBinary.AsUnitObservable();
}
