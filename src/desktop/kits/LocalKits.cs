namespace Galewing.Desktop.Kits;

/// <summary>Stand-ins for the outside services, which let the whole game be played on a desktop.</summary>
public static class LocalKits
{
    /// <summary>A set serves one host.</summary>
    public static KitSet Create() => new()
    {
        Ads = new LocalAds(),
        Store = new LocalStore(),
        ProductAnalytics = new SilentAnalytics(),
        GameEvents = new SilentAnalytics(),
        Haptics = new SilentHaptics(),
        Identity = new LocalIdentity(),
        Http = new WebPoster(),
        Links = new BrowserLinks(),
        Files = new LocalFiles(),
    };
}
