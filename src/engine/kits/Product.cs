namespace Galewing.Engine.Kits;

/// <summary>A product as the store knows it. One that was just bought carries its transaction id and receipt.</summary>
public sealed record Product(ProductDefinition Definition, string StoreSpecificId, ProductMetadata? Metadata)
{
    public bool IsAvailableToPurchase { get; init; } = true;

    public string? TransactionId { get; init; }

    public string? Receipt { get; init; }
}

/// <summary>How the store presents and prices a product.</summary>
public sealed record ProductMetadata(string Title, string LocalizedPriceText, decimal LocalizedPrice, string IsoCurrencyCode);
