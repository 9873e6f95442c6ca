/*
 * Fans analytics out to a fixed list of back-ends, built and initialised in the constructor.
 * Tracked events go to each back-end with name, data and payload, and each takes the part it can
 * use. The debug flag and build version are set once, at the end of construction.
 */
namespace Galewing.Game.App;

/// <summary>Hands every tracked event to each analytics back-end.</summary>
public sealed class AnalyticsPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required KitSettings kitSettings { get; init; }
    }

    private readonly List<IAnalytics> _analytics;

    public AnalyticsPm(Ctx ctx)
    {
        _analytics = [new ProductAnalyticsBackend(ctx.kitSettings.ProductAnalyticsKey), new GameEventsBackend()];
        AddUnsafe(ctx.track.SubscribeWithSkip(OnTrackEvent));
        AddUnsafe(Application.PauseChanged.Subscribe(OnPauseChanged));
        SetProperties();
    }

    private void OnTrackEvent(string name, Dictionary<string, object>? data, IAnalyticsPayload? payload)
    {
        foreach (var backend in _analytics)
            backend.Track(name, data, payload);
    }

    private void OnPauseChanged(bool isPaused)
    {
        // Saving happens on the way into a pause, because the system may end a paused app without
        // further notice.
        if (!isPaused)
            return;

        foreach (var backend in _analytics)
            backend.ForceSave();
    }

    private void SetProperties()
    {
        foreach (var backend in _analytics)
        {
            backend.SetProperty("IsDebug", false);
            backend.SetProperty("Build", Application.Version);
        }
    }
}
