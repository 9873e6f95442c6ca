namespace Galewing.Game.StatsClient;

/// <summary>What the store said about a completed purchase.</summary>
public sealed class PurchaseSuccessInfo
{
    public required string? TransactionId { get; init; }
    public required string ProductId { get; init; }
    public required decimal LocalizedPrice { get; init; }
    public required string? CurrencyCode { get; init; }
    public required string? ReceiptRaw { get; init; }
}
