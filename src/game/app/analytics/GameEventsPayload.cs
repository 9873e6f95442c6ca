/*
 * Defines the immutable payloads that GameEventsBackend tells apart by type when it chooses a kit
 * call.
 */
namespace Galewing.Game.App;

/// <summary>A payload that the game-events kit understands.</summary>
public abstract record GameEventsPayload : IAnalyticsPayload;

public sealed record DesignEventPayload(string EventName, float EventValue) : GameEventsPayload;

/// <summary>
/// Progression03 is sent only when Progression02 is filled in as well; an empty level cuts off what
/// follows.
/// </summary>
public sealed record ProgressionEventPayload(
    ProgressionStatus ProgressionStatus,
    string Progression01,
    string? Progression02,
    string? Progression03,
    int Score) : GameEventsPayload;

public sealed record ResourceEventPayload(
    ResourceFlowType ResourceFlowType,
    string Currency,
    string ItemType,
    string ItemId,
    float Amount) : GameEventsPayload;

public sealed record BusinessEventPayload : GameEventsPayload;
