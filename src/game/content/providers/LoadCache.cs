namespace Galewing.Game.Content;

/// <summary>Remembers how each id loaded, failures included; direct and asynchronous loads are kept apart.</summary>
/// <remarks>An id left out of a record reads as null, which loads nothing, like any other id that names no file.</remarks>
internal sealed class LoadCache<T>(Func<string, T?> load, Func<string, Observable<T>> loadAsync)
{
    private readonly Dictionary<string, T?> _cache = [];
    private readonly Dictionary<string, Observable<T>> _cacheAsync = [];

    public T? Load(string? id)
    {
        id ??= "";
        return _cache.TryGetValue(id, out var loaded) ? loaded : _cache[id] = load(id);
    }

    /// <summary>The load starts at once, and its outcome is replayed to every subscriber.</summary>
    public Observable<T> LoadAsync(string? id)
    {
        id ??= "";
        if (_cacheAsync.TryGetValue(id, out var known))
            return known;

        var shared = loadAsync(id).Replay(1);
        shared.Connect();
        return _cacheAsync[id] = shared;
    }
}
