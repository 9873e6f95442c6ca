namespace Galewing.Game.Core;

/// <summary>Handlers in subscription order, which may come and go during a delivery that allocates nothing.</summary>
internal sealed class SubscriberList<T>
{
    /// <summary>How many subscribers ahead a delivery starts loading the handler and its object.</summary>
    private const int LoadAhead = 8;

    // An ended subscription leaves a gap, so that the indices of a running delivery stay valid. The handlers stand here
    // rather than in their subscriptions, so that a delivery, which may come in every step, reads one array.
    private Entry[] _slots = [];
    private int _count;
    private int _gaps;
    private int _runningDeliveries;

    public IDisposable Add(Action<T> onNext, bool once = false, Action? onCompleted = null)
    {
        CloseGaps();
        if (_count == _slots.Length)
            Array.Resize(ref _slots, Math.Max(2, _count * 2));

        var subscription = new Subscription(this, onCompleted) { Index = _count };
        _slots[_count++] = new Entry(onNext, onNext.Target, once, subscription);
        return subscription;
    }

    /// <summary>Also reaches those who subscribe while it runs.</summary>
    public void DeliverLive(T value) => Deliver(value, int.MaxValue);

    /// <summary>Reaches only those who had subscribed when it began.</summary>
    public void DeliverSnapshot(T value) => Deliver(value, _count);

    public void EndAll(bool reportCompletion)
    {
        var (slots, count) = (_slots, _count);
        (_slots, _count, _gaps) = ([], 0, 0);
        for (var i = 0; i < count; i++)
            slots[i].Subscription?.Detach();

        if (!reportCompletion)
            return;

        for (var i = 0; i < count; i++)
            slots[i].Subscription?.OnCompleted?.Invoke();
    }

    private void Deliver(T value, int limit)
    {
        _runningDeliveries++;
        try
        {
            for (var i = 0; i < _count && i < limit; i++)
            {
                if (i + LoadAhead < _count)
                    LoadSoon(_slots[i + LoadAhead]);

                var entry = _slots[i];
                if (entry.OnNext is not { } onNext)
                    continue;

                if (entry.IsOnce)
                    entry.Subscription.Dispose();
                onNext(value);
            }
        }
        finally
        {
            _runningDeliveries--;
        }
    }

    // A handler and the object that it works on are read as soon as its call begins, and in a long list neither is likely
    // to be in the cache; the entry knows both, so the two loads need not wait on each other.
    private static void LoadSoon(in Entry entry)
    {
        Prefetch.Start(entry.OnNext);
        Prefetch.StartTwoLines(entry.Target);
    }

    private void Remove(int index)
    {
        _slots[index] = default;
        _gaps++;
        CloseGaps();
    }

    private void CloseGaps()
    {
        if (_runningDeliveries > 0 || _gaps * 2 <= _count)
            return;

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var entry = _slots[i];
            if (entry.OnNext is null)
                continue;

            entry.Subscription.Index = kept;
            _slots[kept++] = entry;
        }

        Array.Clear(_slots, kept, _count - kept);
        (_count, _gaps) = (kept, 0);
    }

    private readonly record struct Entry(Action<T>? OnNext, object? Target, bool IsOnce, Subscription Subscription);

    private sealed class Subscription(SubscriberList<T> list, Action? onCompleted) : IKnowsDisposal
    {
        public int Index { get; set; }
        public bool IsDisposed { get; private set; }
        public Action? OnCompleted => onCompleted;

        public void Detach() => IsDisposed = true;

        public void Dispose()
        {
            if (IsDisposed)
                return;

            IsDisposed = true;
            list.Remove(Index);
        }
    }
}
