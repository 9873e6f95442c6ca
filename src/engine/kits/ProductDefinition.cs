namespace Galewing.Engine.Kits;

/// <summary>A product as the game offers it: its own id, and its id in each store, by the store's name.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string?> StoreIds);

public enum ProductType
{
    Consumable,
    NonConsumable,
}
