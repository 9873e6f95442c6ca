namespace Galewing.Game.Content;

/// <summary>Puts items in the order of showing, in a new list.</summary>
public interface IItemsSorter
{
    List<T> Sort<T>(IEnumerable<T> items) where T : BaseItem;
}

/// <summary>Sorts items by their authored position.</summary>
public sealed class ItemsByOrderSorter : IItemsSorter
{
    public List<T> Sort<T>(IEnumerable<T> items) where T : BaseItem => [.. items.OrderBy(item => item.sortOrder)];
}

/// <summary>Sorts items from the rarest to the most common.</summary>
public sealed class ItemsByRaritySorter : IItemsSorter
{
    public List<T> Sort<T>(IEnumerable<T> items) where T : BaseItem => [.. items.OrderBy(item => item.rarityType)];
}
