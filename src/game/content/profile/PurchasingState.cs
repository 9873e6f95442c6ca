using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>One completed store purchase.</summary>
public sealed class PurchaseInfo
{
    public required string id;
    public long utcDateBinary;
}

/// <summary>Every store purchase that the player has made.</summary>
[method: JsonConstructor]
public sealed class PurchasingState(ObservableSequence<PurchaseInfo>? purchases)
{
    public PurchasingState() : this(null) { }

    public ObservableSequence<PurchaseInfo> Purchases { get; } = purchases ?? new();

    /// <summary>Reports every change that must be saved.</summary>
    public Observable<Unit> Observe() => Purchases.ObserveAdd().AsUnitObservable();
}
