namespace Galewing.Engine.Hosting;

/// <summary>
/// A point of the frame that calls its subscribers in order. One that joins during a delivery waits for the next,
/// one that leaves is not called again, and an error in one is logged and does not stop the rest.
/// </summary>
public sealed class FrameStream : Observable<Unit>
{
    private readonly List<Subscription> _subscriptions = [];
    private readonly FrameTime? _waitsForFrameOf;

    /// <param name="waitsForFrameOf">If given, a subscriber is never called in the frame in which it joined.</param>
    internal FrameStream(FrameTime? waitsForFrameOf = null) => _waitsForFrameOf = waitsForFrameOf;

    private long Frame => _waitsForFrameOf?.FrameCount ?? 0;

    public IDisposable Subscribe(Action action)
    {
        var subscription = new Subscription(action, _waitsForFrameOf == null ? 0 : Frame + 1);
        _subscriptions.Add(subscription);
        return subscription;
    }

    internal void Deliver()
    {
        var frame = Frame;
        var count = _subscriptions.Count;
        var hasGaps = false;
        for (var i = 0; i < count; i++)
        {
            var subscription = _subscriptions[i];
            if (subscription.Action is not { } action)
                hasGaps = true;
            else if (subscription.FirstFrame <= frame)
                Log.Guard(action);
        }

        if (hasGaps)
            _subscriptions.RemoveAll(static subscription => subscription.Action == null);
    }

    protected override IDisposable SubscribeCore(Observer<Unit> observer) => Subscribe(() => observer.OnNext(Unit.Default));

    private sealed class Subscription(Action action, long firstFrame) : IDisposable
    {
        public Action? Action { get; private set; } = action;
        public long FirstFrame { get; } = firstFrame;

        public void Dispose() => Action = null;
    }
}
