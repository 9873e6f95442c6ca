/*
 * Prints events and properties through Log and sends nothing anywhere. The typed payload is left
 * out of the printed event, and null data appears as the word null.
 */
using Newtonsoft.Json;

namespace Galewing.Game.App;

/// <summary>Writes analytics to the log, for a developer who wants to see what would be sent.</summary>
public sealed class DebugAnalytics : IAnalytics
{
    public void Track(string name, Dictionary<string, object>? data, IAnalyticsPayload? payload) =>
        Log.Info($"[Analytics] EVENT: {name} data:\n{JsonConvert.SerializeObject(data, Formatting.Indented)}");

    public void SetProperty(string key, string value) => LogProperty(key, value);

    public void SetProperty(string key, bool value) => LogProperty(key, value);

    public void SetProperty(string key, float value) => LogProperty(key, value);

    public void SetProperty(string key, int value) => LogProperty(key, value);

    public void ForceSave() { }

    /// <summary>
    /// Invariant formatting writes a float of 0.5 with a point, whatever the device's language.
    /// </summary>
    private static void LogProperty(string key, object value) =>
        Log.Info(FormattableString.Invariant($"[Analytics] Property set: {key} = {value}"));
}
