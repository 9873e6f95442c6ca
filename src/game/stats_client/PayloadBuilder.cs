/*
 * Builds event payloads from ids fixed at construction, ids that may be set later, and values read
 * from the platform and the clock. Both Build methods end in FillPayload, which copies the values
 * held at that moment, so an id set afterwards reaches only later events.
 */
using System.Globalization;

namespace Galewing.Game.StatsClient;

/// <summary>Fills the events of one session.</summary>
public sealed class PayloadBuilder(string vetrelgamesId, string sessionId)
{
    private const string Marketplace = "googleplay";
    private const string OsName = "Android";

    /// <summary>
    /// Kept after the first non-null answer, so the platform is asked once.
    /// </summary>
    private string? _osVersion;

    public string VetrelgamesId { get; } = vetrelgamesId ?? throw new ArgumentNullException(nameof(vetrelgamesId));
    public string SessionId { get; } = sessionId ?? throw new ArgumentNullException(nameof(sessionId));
    public string? AttributionId { get; set; }
    public string? SocialAppId { get; set; }
    public string? PushUserId { get; set; }
    public string? PushToken { get; set; }
    public string? Idfa { get; set; }
    public string? Gaid { get; set; }

    /// <summary>
    /// The offset is written with a colon: 14:07:09.5, two hours ahead of UTC, ends as
    /// T14:07:09.500+02:00. The invariant culture keeps the device's language from changing
    /// separators or calendar.
    /// </summary>
    public static string ToRfc3339String(DateTimeOffset localTime) =>
        localTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture);

    public string GetOSVersion() => _osVersion ??= Platform.Identity.OsVersion;

    public NetworkPayloadBase BuildDefaultPayload() => FillPayload(new NetworkPayloadBase());

    public PurchaseSuccessPayload BuildPurchaseSuccessPayload(PurchaseSuccessInfo info)
    {
        // An unreadable receipt does not stop the event, since the parser catches the error and
        // returns the raw text as the payload.
        var receipt = IapReceiptDataParser.ParseMarketplacePayload(info.ReceiptRaw);
        return FillPayload(new PurchaseSuccessPayload
        {
            TransactionId = receipt.transactionID ?? info.TransactionId,
            ProductId = info.ProductId,
            LocalizedPrice = info.LocalizedPrice.ToString(CultureInfo.InvariantCulture),
            CurrencyCode = info.CurrencyCode,
            Receipt = receipt.payload,
        });
    }

    /// <summary>
    /// Returns the same object under its own type, so a caller can set the special fields in an
    /// initializer and pass it straight through.
    /// </summary>
    public T FillPayload<T>(T payload) where T : NetworkPayloadBase
    {
        // A new id for each payload, whereas the session id stays the same.
        payload.RequestId = Guid.NewGuid().ToString();
        payload.SessionId = SessionId;
        payload.ClientTime = ToRfc3339String(WallClock.NowWithOffset);
        payload.Marketplace = Marketplace;
        payload.AppName = Application.Identifier;
        payload.AppVersion = Application.Version;
        payload.VetrelgamesId = VetrelgamesId;
        payload.AttributionId = AttributionId;
        payload.SocialAppId = SocialAppId;
        payload.PushUserId = PushUserId;
        payload.PushToken = PushToken;
        payload.Idfa = Idfa;
        payload.Gaid = Gaid;
        payload.OSName = OsName;
        payload.OSVersion = GetOSVersion();
        return payload;
    }
}
