namespace Galewing.Game.Core;

/// <summary>Handlers in subscription order, which may come and go during a delivery that allocates nothing.</summary>
internal sealed class SubscriberList<T>
{
    // An ended subscription leaves a gap, so that the indices of a running delivery stay valid.
    private Subscription?[] _slots = [];
    private int _count;
    private int _gaps;
    private int _runningDeliveries;

    public IDisposable Add(Action<T> onNext, bool once = false, Action? onCompleted = null)
    {
        CloseGaps();
        if (_count == _slots.Length)
            Array.Resize(ref _slots, Math.Max(2, _count * 2));

        var subscription = new Subscription(this, onNext, once, onCompleted) { Index = _count };
        _slots[_count++] = subscription;
        return subscription;
    }

    /// <summary>Also reaches those who subscribe while it runs.</summary>
    public void DeliverLive(T value) => Deliver(value, int.MaxValue);

    /// <summary>Reaches only those who had subscribed when it began.</summary>
    public void DeliverSnapshot(T value) => Deliver(value, _count);

    public void EndAll(bool reportCompletion)
    {
        var slots = _slots;
        (_slots, _count, _gaps) = ([], 0, 0);
        foreach (var subscription in slots)
            subscription?.Detach();

        if (!reportCompletion)
            return;

        foreach (var subscription in slots)
            subscription?.OnCompleted?.Invoke();
    }

    private void Deliver(T value, int limit)
    {
        _runningDeliveries++;
        try
        {
            for (var i = 0; i < _count && i < limit; i++)
                _slots[i]?.Receive(value);
        }
        finally
        {
            _runningDeliveries--;
        }
    }

    private void Remove(int index)
    {
        _slots[index] = null;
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
            if (_slots[i] is not { } subscription)
                continue;

            subscription.Index = kept;
            _slots[kept++] = subscription;
        }

        Array.Clear(_slots, kept, _count - kept);
        (_count, _gaps) = (kept, 0);
    }

    private sealed class Subscription(SubscriberList<T> list, Action<T> onNext, bool once, Action? onCompleted) : IKnowsDisposal
    {
        public int Index { get; set; }
        public bool IsDisposed { get; private set; }
        public Action? OnCompleted => onCompleted;

        public void Receive(T value)
        {
            if (once)
                Dispose();
            onNext(value);
        }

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
