using Newtonsoft.Json;

namespace Galewing.Game.Levels;

/// <summary>
/// The once-only bonus slots that have dropped. Those of the level in play are stored only as its collected coins are
/// paid, for the same write: a level that is never settled, because the game crashed or was closed, leaves them to drop
/// again rather than spend them for nothing.
/// </summary>
public sealed class SingleDrops
{
    private readonly HashSet<string> _ids = Load();
    private bool _hasNew;

    public bool Contains(string id) => _ids.Contains(id);

    /// <summary>It has dropped in this level, and drops no more in it.</summary>
    public void Add(string id) => _hasNew |= _ids.Add(id);

    /// <summary>Sets those of this level in the preferences, beside the coins that the level has just paid.</summary>
    public void Store()
    {
        if (!_hasNew)
            return;

        _hasNew = false;
        Preferences.SetString(PickupSpawnerPm.SingleDropsArrayKey, SerializationUtils.Write(_ids));
    }

    private static HashSet<string> Load()
    {
        try
        {
            return SerializationUtils.Read<HashSet<string>>(Preferences.GetString(PickupSpawnerPm.SingleDropsArrayKey)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
