/*
 * Bundles one implementation of each service for a host, which Platform reads from
 * GameHost.Current.Kits. Each member is required, so an object initializer that leaves one out
 * does not compile.
 */
namespace Galewing.Engine.Kits;

/// <summary>The outside services that one host is given.</summary>
public sealed record KitSet
{
    public required IAdsKit Ads { get; init; }
    public required IStoreKit Store { get; init; }
    public required IProductAnalyticsKit ProductAnalytics { get; init; }
    public required IGameEventsKit GameEvents { get; init; }
    public required IHapticsKit Haptics { get; init; }
    public required IIdentityKit Identity { get; init; }
    public required IHttpKit Http { get; init; }
    public required ILinkKit Links { get; init; }
    public required IFileKit Files { get; init; }
}
