/*
 * Feeds tracking events to AnalyticsPm and checks what reaches the two analytics kits. A single
 * Recorder plays both, so its list shows the calls of both in one order. The test goes through
 * plain names, a bundle of payloads, progression events with missing parts, and finally a pause.
 */
namespace Galewing.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void One_kit_gets_each_name_and_the_other_each_payload_and_only_pausing_uploads()
    {
        var kit = new Recorder();
        using var host = new GameHost(
            new HostOptions { Kits = LocalKits.Create() with { ProductAnalytics = kit, GameEvents = kit } });
        var track = new ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?>();
        using var analytics = new AnalyticsPm(new AnalyticsPm.Ctx { track = track, kitSettings = new KitSettings() });

        track.Notify("bare", null, null);
        // The name is logged once for the whole bundle, and then each part goes to the other kit.
        // The business payload leaves no entry.
        track.Notify("both", null, new MultiAnalyticsPayload(
        [
            new DesignEventPayload("up", 2),
            new BusinessEventPayload(),
            new ResourceEventPayload(ResourceFlowType.Sink, "Soft", "AircraftLevel", "kestrel", 50),
        ]));
        // Levels end at the first empty part: "b" and "" give a/b, while "" and "c" give only a,
        // since c has no parent level.
        foreach (var (second, third) in new[] { ("b", "c"), ("b", ""), ("", "c") })
            track.Notify("level", null, new ProgressionEventPayload(ProgressionStatus.Fail, "a", second, third, 9));
        // Pausing adds the one "upload"; resuming adds nothing.
        host.SetPaused(true);
        host.SetPaused(false);

        // The first two entries are user properties, set while AnalyticsPm is constructed and
        // before any event.
        Assert.Equal(
            [
                "IsDebug=False", $"Build={Application.Version}", "bare", "both", "up 2", "Sink Soft 50 AircraftLevel kestrel",
                "level", "Fail a/b/c 9", "level", "Fail a/b 9", "level", "Fail a 9", "upload",
            ],
            kit);
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected lines. The Initialize
    /// calls leave no entry.
    /// </summary>
    private sealed class Recorder : List<string>, IProductAnalyticsKit, IGameEventsKit
    {
        public void Initialize(string apiKey, bool trackSessions, bool logging) { }

        public void Initialize() { }

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) => Add(name);

        public void SetUserProperty(string key, object value) => Add($"{key}={value}");

        public void UploadEvents() => Add("upload");

        public void SendDesignEvent(string name, float value) => Add($"{name} {value}");

        public void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score) =>
            Add($"{status} {string.Join('/', levels)} {score}");

        public void SendResourceEvent(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
            Add($"{flow} {currency} {amount} {itemType} {itemId}");
    }
}
