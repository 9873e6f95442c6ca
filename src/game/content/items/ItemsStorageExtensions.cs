/*
 * Maps each category to its list in the storage, and builds the lookup of a single item on that
 * mapping.
 */
namespace Galewing.Game.Content;

/// <summary>Reads the items catalogue by category, or whole.</summary>
public static class ItemsStorageExtensions
{
    public static IReadOnlyList<BaseItem> GetCategory(this ItemsStorage storage, ItemsCategoryType type) => type switch
    {
        ItemsCategoryType.Misc => storage.misc,
        ItemsCategoryType.Currency => storage.currency,
        ItemsCategoryType.Hidden => storage.hidden,
        ItemsCategoryType.Item => storage.items,
        ItemsCategoryType.Aircraft => storage.aircrafts,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Makes a new list on each call; a name found in two categories appears twice.
    /// </summary>
    public static IReadOnlyList<BaseItem> GetAllItems(this ItemsStorage storage) =>
        [.. storage.currency, .. storage.hidden, .. storage.items, .. storage.aircrafts, .. storage.misc];

    /// <summary>
    /// The first entry with exactly this name wins; a missing name throws rather than giving null.
    /// </summary>
    public static BaseItem RequireItem(this ItemsStorage storage, ItemsCategoryType type, string name) =>
        storage.GetCategory(type).FirstOrDefault(item => item.name == name)
        ?? throw new InvalidOperationException($"\"{name}\" is not among the catalogue's {type} items.");
}
