/*
 * Holds the strings that events have in common and ties each to its JSON key.
 * PayloadBuilder.FillPayload assigns them all just before a payload is returned, and
 * PurchaseSuccessPayload inherits them beside its own.
 */
using Newtonsoft.Json;

namespace Galewing.Game.StatsClient;

/// <summary>What every event tells the analytics service, under the service's own keys.</summary>
public class NetworkPayloadBase
{
    /// <summary>
    /// The key in the attribute is what gets written, so a property can be renamed freely, while
    /// changing a key changes the JSON itself.
    /// </summary>
    [JsonProperty("request_id")] public string? RequestId { get; set; }
    [JsonProperty("session_id")] public string? SessionId { get; set; }
    [JsonProperty("client_time")] public string? ClientTime { get; set; }
    [JsonProperty("marketplace")] public string? Marketplace { get; set; }
    [JsonProperty("app_name")] public string? AppName { get; set; }
    [JsonProperty("app_version")] public string? AppVersion { get; set; }
    [JsonProperty("vetrelgames_id")] public string? VetrelgamesId { get; set; }
    [JsonProperty("appsflyer_id")] public string? AttributionId { get; set; }
    [JsonProperty("facebook_id")] public string? SocialAppId { get; set; }
    [JsonProperty("onesignal_id")] public string? PushUserId { get; set; }
    [JsonProperty("onesignal_push_token")] public string? PushToken { get; set; }
    [JsonProperty("idfa")] public string? Idfa { get; set; }
    [JsonProperty("gaid")] public string? Gaid { get; set; }
    [JsonProperty("os_name")] public string? OSName { get; set; }
    [JsonProperty("os_version")] public string? OSVersion { get; set; }

    /// <summary>
    /// Subclasses inherit this, so they need no override of their own.
    /// </summary>
    public override string ToString() => SerializationUtils.Write(this);
}
