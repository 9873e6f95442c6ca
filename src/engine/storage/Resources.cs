namespace Galewing.Engine.Storage;

/// <summary>The current host's resource store.</summary>
public static class Resources
{
    /// <inheritdoc cref="ResourceStore.Load{T}"/>
    public static T? Load<T>(string path) where T : class => GameHost.Current.Resources.Load<T>(path);

    /// <summary>For what the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <inheritdoc cref="ResourceStore.LoadAll{T}"/>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : class => GameHost.Current.Resources.LoadAll<T>(folder);

    /// <summary>Gives the resource, or none, in a later frame; after that, at once to each subscriber.</summary>
    public static Observable<T?> LoadAsync<T>(string path) where T : class
    {
        var result = new ReplaySubject<T?>(1);
        Jobs.Post(() =>
        {
            result.OnNext(Load<T>(path));
            result.OnCompleted();
        });
        return result;
    }
}
