namespace Galewing.Engine.Hosting;

/// <summary>
/// A point of the frame that calls its subscribers in order. One that joins during a delivery waits for the next,
/// one that leaves is not called again, and an error in one is logged and does not stop the rest.
/// </summary>
public sealed class FrameStream : Observable<Unit>
{
    private readonly FrameTime? _waitsForFrameOf;

    /// <summary>How many subscribers ahead a delivery starts loading the handler and its object.</summary>
    private const int LoadAhead = 8;

    // Side by side rather than in their handles: a frame of thousands of subscribers reads one array, not every handle too.
    private Entry[] _entries = [];
    private int _count;

    /// <param name="waitsForFrameOf">If given, a subscriber is never called in the frame in which it joined.</param>
    internal FrameStream(FrameTime? waitsForFrameOf = null) => _waitsForFrameOf = waitsForFrameOf;

    private long Frame => _waitsForFrameOf?.FrameCount ?? 0;

    public IDisposable Subscribe(Action action)
    {
        var subscription = new Subscription(this, _count);
        if (_count == _entries.Length)
            Array.Resize(ref _entries, Math.Max(4, _count * 2));

        _entries[_count++] = new Entry(action, action.Target, _waitsForFrameOf == null ? 0 : Frame + 1, subscription);
        return subscription;
    }

    internal void Deliver()
    {
        var frame = Frame;
        var count = _count;
        var hasGaps = false;
        for (var i = 0; i < count; i++)
        {
            if (i + LoadAhead < count)
                LoadSoon(_entries[i + LoadAhead]);

            // Read anew each time: a subscriber may leave, or join and so move the entries, during the call before.
            var entry = _entries[i];
            if (entry.Action is not { } action)
                hasGaps = true;
            else if (entry.FirstFrame <= frame)
                Log.Guard(action);
        }

        if (hasGaps)
            CloseGaps();
    }

    protected override IDisposable SubscribeCore(Observer<Unit> observer) => Subscribe(() => observer.OnNext(Unit.Default));

    // The handler and the object that it works on are read as soon as the call begins, and neither is likely to be in the
    // cache; the entry knows both, so the two loads need not wait on each other.
    private static void LoadSoon(in Entry entry)
    {
        Prefetch.Start(entry.Action);
        Prefetch.StartTwoLines(entry.Target);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var entry = _entries[i];
            if (entry.Action is null)
                continue;

            entry.Subscription.Index = kept;
            _entries[kept++] = entry;
        }

        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
    }

    private void Leave(int index) => _entries[index] = _entries[index] with { Action = null, Target = null };

    private readonly record struct Entry(Action? Action, object? Target, long FirstFrame, Subscription Subscription);

    private sealed class Subscription(FrameStream stream, int index) : IDisposable
    {
        private bool _isDisposed;

        public int Index { get; set; } = index;

        public void Dispose()
        {
            if (_isDisposed)
                return;

            _isDisposed = true;
            stream.Leave(Index);
        }
    }
}
