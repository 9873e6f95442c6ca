/*
 * Joins a base address from the settings to a fixed path for each kind of event, and picks one by
 * EventType.
 */
namespace Galewing.Game.StatsClient;

/// <summary>The addresses of the maker's analytics service.</summary>
public sealed class UrlFactory(KitSettings settings)
{
    /// <summary>
    /// Trailing slashes go because the paths below begin with one.
    /// </summary>
    public string UrlProd { get; } = settings.AnalyticsAddress.TrimEnd('/');
    public string UrlDev { get; } = settings.AnalyticsDevAddress.TrimEnd('/');
    /// <summary>
    /// All four event addresses start from this, so they move together.
    /// </summary>
    public string UrlBase => UrlProd;

    public string InstallUrl => UrlBase + "/api/v1/events/install";
    public string StartSessionUrl => UrlBase + "/api/v1/events/start_session";
    public string PurchaseUrl => UrlBase + "/api/v1/events/purchase";
    public string PingUrl => UrlBase + "/api/v1/events/ping";

    public string GetUrl(EventType type) => type switch
    {
        EventType.Install => InstallUrl,
        EventType.StartSession => StartSessionUrl,
        EventType.Purchase => PurchaseUrl,
        EventType.Ping => PingUrl,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}

/// <summary>
/// A new member needs an arm in GetUrl, which throws for values it does not list.
/// </summary>
public enum EventType
{
    Install,
    StartSession,
    Purchase,
    Ping,
}
