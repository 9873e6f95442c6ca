/*
 * AnalyticsPm calls its back-ends only through this contract, so an implementation leaves empty
 * whatever its destination has no use for.
 */
namespace Galewing.Game.App;

/// <summary>One destination of the game's analytics events.</summary>
public interface IAnalytics
{
    void Track(string name, Dictionary<string, object>? data, IAnalyticsPayload? payload);

    void SetProperty(string key, string value);

    void SetProperty(string key, bool value);

    void SetProperty(string key, float value);

    void SetProperty(string key, int value);

    void ForceSave();
}
