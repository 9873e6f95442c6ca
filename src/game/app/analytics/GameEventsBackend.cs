/*
 * Forwards typed payloads to the game-events kit and ignores the event's name and data. Track
 * passes the payload to Send, which picks the kit call by the payload's type and unpacks a
 * MultiAnalyticsPayload into its parts.
 */
namespace Galewing.Game.App;

/// <summary>Sends each event's typed payload to the game-events kit, which keeps no properties and uploads by itself.</summary>
public sealed class GameEventsBackend : IAnalytics
{
    public GameEventsBackend() => Platform.GameEvents.Initialize();

    public void Track(string name, Dictionary<string, object>? data, IAnalyticsPayload? payload) => Send(payload);

    public void SetProperty(string key, string value) { }

    public void SetProperty(string key, bool value) { }

    public void SetProperty(string key, float value) { }

    public void SetProperty(string key, int value) { }

    public void ForceSave() { }

    /// <summary>
    /// Calls itself for the parts of a combined payload, so nested combinations are sent too, in
    /// their listed order. A null payload, or a type without a case below, matches nothing and
    /// sends nothing.
    /// </summary>
    private static void Send(IAnalyticsPayload? payload)
    {
        var kit = Platform.GameEvents;
        switch (payload)
        {
            case MultiAnalyticsPayload multi:
                foreach (var part in multi.Payloads)
                    Send(part);
                break;
            case DesignEventPayload design:
                kit.SendDesignEvent(design.EventName, design.EventValue);
                break;
            case ProgressionEventPayload progression:
                kit.SendProgressionEvent(progression.ProgressionStatus, LevelsOf(progression), progression.Score);
                break;
            case ResourceEventPayload resource:
                kit.SendResourceEvent(
                    resource.ResourceFlowType, resource.Currency, resource.Amount, resource.ItemType, resource.ItemId);
                break;
        }
    }

    /// <summary>
    /// The list stops at the first empty level, so the kit gets no blank entries: "world", null,
    /// "boss" gives only "world", while "world", "stage", null gives two levels.
    /// </summary>
    private static string[] LevelsOf(ProgressionEventPayload payload)
    {
        if (string.IsNullOrEmpty(payload.Progression02))
            return [payload.Progression01];
        if (string.IsNullOrEmpty(payload.Progression03))
            return [payload.Progression01, payload.Progression02];
        return [payload.Progression01, payload.Progression02, payload.Progression03];
    }
}
