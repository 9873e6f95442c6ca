namespace Galewing.Engine.Kits;

/// <summary>An analytics service that takes typed game events.</summary>
public interface IGameEventsKit
{
    /// <summary>May be called more than once.</summary>
    void Initialize();

    void SendDesignEvent(string name, float value);

    /// <summary>The levels are one to three names, from the widest to the narrowest.</summary>
    void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score);

    void SendResourceEvent(ResourceFlowType flow, string currency, float amount, string itemType, string itemId);
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}
