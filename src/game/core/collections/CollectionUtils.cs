/*
 * Looks up a key with a fallback that applies only when the key is absent, and exchanges two list
 * elements in place.
 */
namespace Galewing.Game.Core;

/// <summary>Small operations on tables and lists.</summary>
public static class CollectionUtils
{
    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static void Swap<T>(this IList<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);
}
