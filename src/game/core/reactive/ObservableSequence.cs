/*
 * Collection<T> sends its public Add, Insert, Remove, RemoveAt, Clear and index setter through the
 * four protected methods overridden here, so those calls are reported without being redeclared.
 * Each override lets the base change the list and then raises its streams, with the count last
 * where the length has changed. Move calls the base methods directly, so followers see one move
 * rather than a removal and an addition.
 */
using System.Collections.ObjectModel;

namespace Galewing.Game.Core;

/// <summary>A list that reports its changes, each after it has been made. No stream replays.</summary>
public sealed class ObservableSequence<T> : Collection<T>, IDisposable
{
    private readonly Subject<T> _added = new();
    private readonly Subject<T> _removed = new();
    private readonly Subject<(int OldIndex, int NewIndex, T Value)> _moved = new();
    private readonly Subject<(int Index, T OldValue, T NewValue)> _replaced = new();
    private readonly Subject<int> _countChanged = new();

    public ObservableSequence()
    {
    }

    /// <summary>
    /// Collection&lt;T&gt; wraps the list it is given, so the items are copied into a new one. They
    /// do not pass through InsertItem and are not reported.
    /// </summary>
    public ObservableSequence(IEnumerable<T> items) : base([.. items])
    {
    }

    public Observable<T> ObserveAdd() => _added;
    public Observable<T> ObserveRemove() => _removed;
    public Observable<(int OldIndex, int NewIndex, T Value)> ObserveMove() => _moved;
    public Observable<(int Index, T OldValue, T NewValue)> ObserveReplace() => _replaced;
    public Observable<int> ObserveCountChanged() => _countChanged;

    public void Move(int oldIndex, int newIndex)
    {
        // Checked before the removal, because an insertion that failed after it would lose the
        // item. The cast makes a negative index huge, so one comparison covers both ends.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)newIndex, (uint)Count, nameof(newIndex));
        var item = this[oldIndex];
        base.RemoveItem(oldIndex);
        // The index counts in the list without the item, which is also its final place: moving 0
        // to 2 in a, b, c, d gives b, c, a, d.
        base.InsertItem(newIndex, item);
        _moved.OnNext((oldIndex, newIndex, item));
    }

    /// <summary>Completes the streams. The items stay.</summary>
    public void Dispose()
    {
        _added.OnCompleted();
        _removed.OnCompleted();
        _moved.OnCompleted();
        _replaced.OnCompleted();
        _countChanged.OnCompleted();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(item);
        _countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Read before the removal, while the index still points to the item.
        var item = this[index];
        base.RemoveItem(index);
        _removed.OnNext(item);
        _countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var oldItem = this[index];
        base.SetItem(index, item);
        _replaced.OnNext((index, oldItem, item));
    }

    protected override void ClearItems()
    {
        if (Count == 0)
            return;

        base.ClearItems();
        _countChanged.OnNext(0);
    }
}
