namespace Galewing.Engine.Kits;

/// <summary>An analytics service that takes named events with free properties.</summary>
public interface IProductAnalyticsKit
{
    void Initialize(string apiKey, bool trackSessions, bool logging);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties);

    /// <summary>The value is a text, a flag, a float or an integer.</summary>
    void SetUserProperty(string key, object value);

    void UploadEvents();
}
