/*
 * Passes events, user properties and upload requests straight to the product-analytics kit, which
 * is initialised with the key in the constructor.
 */
namespace Galewing.Game.App;

/// <summary>Sends each event's name and data to the product-analytics kit.</summary>
public sealed class ProductAnalyticsBackend : IAnalytics
{
    private readonly IProductAnalyticsKit _client = Platform.ProductAnalytics;

    public ProductAnalyticsBackend(string apiKey) => _client.Initialize(apiKey, trackSessions: true, logging: true);

    /// <summary>
    /// The typed payload is dropped here, so whatever this kit should receive must also be in the
    /// data dictionary.
    /// </summary>
    public void Track(string name, Dictionary<string, object>? data, IAnalyticsPayload? payload) => _client.LogEvent(name, data);

    public void SetProperty(string key, string value) => _client.SetUserProperty(key, value);

    public void SetProperty(string key, bool value) => _client.SetUserProperty(key, value);

    public void SetProperty(string key, float value) => _client.SetUserProperty(key, value);

    public void SetProperty(string key, int value) => _client.SetUserProperty(key, value);

    public void ForceSave() => _client.UploadEvents();
}
