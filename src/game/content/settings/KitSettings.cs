namespace Galewing.Game.Content;

/// <summary>The keys and addresses of outside services. Each is an empty text until a publisher sets it.</summary>
public sealed record KitSettings
{
    public string RewardedAdUnitID { get; init; } = "";
    public string InterstitialAdUnitID { get; init; } = "";
    public string MediationKey { get; init; } = "";
    public string ProductAnalyticsKey { get; init; } = "";

    /// <summary>The base address of the maker's analytics service. While it is empty, nothing is sent.</summary>
    public string AnalyticsAddress { get; init; } = "";

    public string AnalyticsDevAddress { get; init; } = "";

    /// <summary>The game's page in its store, which the rate-us prompt opens.</summary>
    public string StoreLink { get; init; } = "";

    /// <summary>What the simulated store sells, by product id. A real store keeps such a list itself.</summary>
    public Dictionary<string, Listing> StoreListings { get; init; } = [];

    /// <summary>A product's name, and its price in US dollars.</summary>
    public sealed record Listing(string Title, decimal Price);
}
