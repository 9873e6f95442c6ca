/*
 * Keeps the entries in a plain Dictionary and wraps the ways of changing them so that followers
 * hear of it. Typed, pair and untyped writes all end in Add, Remove by key, Clear or the typed
 * index setter, which alone change the entries and report it. An added or removed entry is
 * reported first and the new count second, while a replacement leaves the count unreported. Reads
 * go straight to the dictionary.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Galewing.Game.Core;

/// <summary>A keyed table that reports its changes, each after it has been made. No stream replays.</summary>
/// <remarks>
/// The untyped face lets the JSON reader fill and write the table itself, with no helper made for its two types at run
/// time, which a program compiled ahead of time cannot make.
/// </remarks>
public sealed class ObservableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>, IDictionary, IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly Subject<KeyValuePair<TKey, TValue>> _added = new();
    private readonly Subject<KeyValuePair<TKey, TValue>> _removed = new();
    private readonly Subject<(TKey Key, TValue OldValue, TValue NewValue)> _replaced = new();
    private readonly Subject<int> _countChanged = new();

    public int Count => _entries.Count;
    public ICollection<TKey> Keys => _entries.Keys;
    public ICollection<TValue> Values => _entries.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;
    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // A missing key takes the path of Add, so it reports an addition and a count. A key
            // already present reports only a replacement, even if the new value equals the old
            // one: setting "a" to 1 twice gives one addition, then a replacement of 1 by 1.
            if (!_entries.TryGetValue(key, out var oldValue))
            {
                Add(key, value);
                return;
            }

            _entries[key] = value;
            _replaced.OnNext((key, oldValue, value));
        }
    }

    public Observable<KeyValuePair<TKey, TValue>> ObserveAdd() => _added;
    public Observable<KeyValuePair<TKey, TValue>> ObserveRemove() => _removed;
    public Observable<(TKey Key, TValue OldValue, TValue NewValue)> ObserveReplace() => _replaced;
    public Observable<int> ObserveCountChanged() => _countChanged;

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        // Throws on a key already present, before anything is reported.
        _entries.Add(key, value);
        _added.OnNext(new(key, value));
        // Count is read after the addition handlers have run. If the table held 2 and such a
        // handler adds one more entry, both calls report 4, and 3 is never reported.
        _countChanged.OnNext(Count);
    }

    public bool Remove(TKey key)
    {
        // Takes the value out together with the entry, since the report needs it afterwards. A
        // missing key reports nothing.
        if (!_entries.Remove(key, out var value))
            return false;

        _removed.OnNext(new(key, value));
        _countChanged.OnNext(Count);
        return true;
    }

    /// <summary>Reports the new count, but no single removals.</summary>
    public void Clear()
    {
        // Clearing an empty table changes nothing, so no second 0 is sent.
        if (Count == 0)
            return;

        _entries.Clear();
        _countChanged.OnNext(0);
    }

    /// <summary>Completes the streams. The entries stay.</summary>
    public void Dispose()
    {
        _added.OnCompleted();
        _removed.OnCompleted();
        _replaced.OnCompleted();
        _countChanged.OnCompleted();
    }

    /// <summary>
    /// Gives the dictionary's own struct enumerator, so a foreach over this type allocates none;
    /// through the interfaces below it is boxed.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => _entries.Contains(item);

    /// <summary>
    /// Both key and value must match: with "a" holding 1, removing the pair of "a" and 2 gives
    /// false and keeps the entry.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) =>
        _entries.Contains(item) && Remove(item.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)_entries).CopyTo(array, arrayIndex);

    bool IDictionary.IsFixedSize => false;
    bool IDictionary.IsReadOnly => false;
    ICollection IDictionary.Keys => _entries.Keys;
    ICollection IDictionary.Values => _entries.Values;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => ((ICollection)_entries).SyncRoot;

    object? IDictionary.this[object key]
    {
        // A missing key or one of another type gives null, where the typed indexer throws for a
        // missing key.
        get => key is TKey typed && _entries.TryGetValue(typed, out var value) ? value : null;
        // Goes through the typed indexer, so untyped writes are reported too. A key or value of
        // the wrong type throws at the cast, before any change.
        set => this[(TKey)key] = (TValue)value!;
    }

    void IDictionary.Add(object key, object? value) => Add((TKey)key, (TValue)value!);

    bool IDictionary.Contains(object key) => key is TKey typed && ContainsKey(typed);

    void IDictionary.Remove(object key)
    {
        if (key is TKey typed)
            Remove(typed);
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => ((IDictionary)_entries).GetEnumerator();

    void ICollection.CopyTo(Array array, int index) => ((ICollection)_entries).CopyTo(array, index);
}
