using Newtonsoft.Json;

namespace Galewing.Game.StatsClient;

/// <summary>The purchase event, whose own keys are written before the common ones.</summary>
public sealed class PurchaseSuccessPayload : NetworkPayloadBase
{
    [JsonProperty("transaction_id")] public string? TransactionId { get; set; }
    [JsonProperty("product_id")] public string? ProductId { get; set; }
    [JsonProperty("localized_price")] public string? LocalizedPrice { get; set; }
    [JsonProperty("currency_code")] public string? CurrencyCode { get; set; }
    [JsonProperty("receipt")] public string? Receipt { get; set; }
}
