using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>How many times a bank slot was bought.</summary>
public record struct BankPurchaseInfo(int count);

/// <summary>The bank slots that the player has bought, by product id.</summary>
[method: JsonConstructor]
public sealed class BankState(ObservableDictionary<string, BankPurchaseInfo>? purchases)
{
    public BankState() : this(null) { }

    public ObservableDictionary<string, BankPurchaseInfo> Purchases { get; } = purchases ?? new();

    /// <summary>Reports every change that must be saved.</summary>
    public Observable<Unit> Observe() =>
        Purchases.ObserveAdd().AsUnitObservable().Merge(Purchases.ObserveReplace().AsUnitObservable());
}
