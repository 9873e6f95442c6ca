namespace Galewing.Game.App;

/// <summary>The typed part of an analytics event, sent beside its name and data.</summary>
public interface IAnalyticsPayload;

/// <summary>Several payloads sent as one event.</summary>
public sealed record MultiAnalyticsPayload(IEnumerable<IAnalyticsPayload> Payloads) : IAnalyticsPayload;
