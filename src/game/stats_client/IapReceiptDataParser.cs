using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Game.StatsClient;

/// <summary>Finds the order id and the purchase token in a store receipt, which is JSON within JSON within JSON.</summary>
public static class IapReceiptDataParser
{
    public readonly record struct ParsingResult(string? transactionID, string? payload);

    /// <summary>An unreadable receipt is passed on whole. A receipt is proof of payment, so none of it is logged.</summary>
    public static ParsingResult ParseMarketplacePayload(string? receiptStr)
    {
        try
        {
            var wrapper = JObject.Parse(receiptStr ?? "");
            var record = JObject.Parse(TextOf(wrapper, "Payload"));
            var purchase = JObject.Parse(TextOf(record, "json"));
            return new ParsingResult(TextOf(purchase, "orderId"), TextOf(purchase, "purchaseToken"));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"Receipt parsing failed: {(error is FormatException ? error.Message : "it is not a JSON object.")}");
            return new ParsingResult("test-transaction-id", receiptStr);
        }
    }

    private static string TextOf(JObject owner, string member) =>
        owner[member] is JValue { Value: string text } ? text : throw new FormatException($"it has no text \"{member}\".");
}
