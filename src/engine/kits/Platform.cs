/*
 * Forwards each property to the current host's KitSet, looked up anew on each read, so a change of
 * host shows at the next access.
 */
namespace Galewing.Engine.Kits;

/// <summary>The current host's outside services.</summary>
public static class Platform
{
    public static IAdsKit Ads => Current.Ads;
    public static IStoreKit Store => Current.Store;
    public static IProductAnalyticsKit ProductAnalytics => Current.ProductAnalytics;
    public static IGameEventsKit GameEvents => Current.GameEvents;
    public static IHapticsKit Haptics => Current.Haptics;
    public static IIdentityKit Identity => Current.Identity;
    public static IHttpKit Http => Current.Http;
    public static ILinkKit Links => Current.Links;
    public static IFileKit Files => Current.Files;

    /// <summary>
    /// Kits may be null on a host, and throwing here names the remedy instead of failing with a
    /// null reference.
    /// </summary>
    private static KitSet Current => GameHost.Current.Kits
        ?? throw new InvalidOperationException("This host has no kits: give it some in HostOptions.Kits.");
}
