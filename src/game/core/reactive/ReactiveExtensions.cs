namespace Galewing.Game.Core;

/// <summary>Delayed calls, and plain copies of observable tables.</summary>
public static class ReactiveExtensions
{
    public static IDisposable? DelayedCall(Action action, float seconds) => DelayedCall(action, TimeSpan.FromSeconds(seconds));

    /// <summary>Runs the action after that much game time; with no delay, at once, and then gives null.</summary>
    public static IDisposable? DelayedCall(Action action, TimeSpan delay)
    {
        if (delay > TimeSpan.Zero)
            return Timers.After(delay.TotalSeconds, action);

        action();
        return null;
    }

    /// <summary>A plain copy that follows additions and removals, but not replacements, until its subscriptions end.</summary>
    public static (Dictionary<TKey, TValue> Cache, IDisposable Additions, IDisposable Removals)
        CreateCachedDictionary<TKey, TValue>(this ObservableDictionary<TKey, TValue> source) where TKey : notnull
    {
        var cache = new Dictionary<TKey, TValue>(source);
        return (cache,
            source.ObserveAdd().Subscribe(entry => cache.Add(entry.Key, entry.Value)),
            source.ObserveRemove().Subscribe(entry => cache.Remove(entry.Key)));
    }
}
