/*
 * Groups the dialogues of a folder by location at the first call to GetMap and keeps the map in a
 * HostLocal cache. Later calls get the same map, whichever provider they pass.
 */
namespace Galewing.Game.Progression;

/// <summary>Knows which dialogues each location has, so that their folder is read only once.</summary>
public static class DialogueDataHelper
{
    private static readonly HostLocal<Cache> Current = new(() => new Cache());

    /// <summary>
    /// A location without dialogues has no key in the map.
    /// </summary>
    public static IReadOnlyDictionary<string, List<(string id, DialogueTrigger trigger)>> GetMap(
        IDataProvider<DialogueData> provider) =>
        Current.Value.Map ??= provider.LoadAllDataInFolder()
            .GroupBy(dialogue => dialogue.locationId, dialogue => (dialogue.id, dialogue.trigger))
            .ToDictionary(location => location.Key, location => location.ToList());

    private sealed class Cache
    {
        public Dictionary<string, List<(string id, DialogueTrigger trigger)>>? Map { get; set; }
    }
}
