/*
 * Implements two analytics interfaces with empty methods, so callers need no check for a missing
 * service. It holds no state, and LocalKits gives each role an instance of its own.
 */
namespace Galewing.Desktop.Kits;

/// <summary>Accepts what both analytics kits are told, and keeps none of it.</summary>
public sealed class SilentAnalytics : IProductAnalyticsKit, IGameEventsKit
{
    public void Initialize(string apiKey, bool trackSessions, bool logging) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) { }

    public void SetUserProperty(string key, object value) { }

    public void UploadEvents() { }

    public void Initialize() { }

    public void SendDesignEvent(string name, float value) { }

    public void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score) { }

    public void SendResourceEvent(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) { }
}
