namespace Galewing.Game.Core;

/// <summary>Waits for one thing to happen, once. Disposing the result ends the wait.</summary>
public static class Waiting
{
    /// <summary>A value that the stream replays counts too.</summary>
    public static IDisposable WhenFirst<T>(this Observable<T> stream, Func<T, bool> isMet, Action action) =>
        stream.Where(isMet).Take(1).Subscribe(action, static (_, run) => run());

    /// <inheritdoc cref="WhenFirst"/>
    public static IDisposable WhenFirstTrue(this Observable<bool> flag, Action action) => flag.WhenFirst(isSet => isSet, action);

    /// <inheritdoc cref="WhenFirst"/>
    public static IDisposable WhenFirstSet<T>(this Observable<T?> value, Action<T> action) where T : class =>
        value.WhereNotNull().Take(1).Subscribe(action);

    public static IDisposable WhenLoaded<T>(this Observable<T> load, Action<T> onLoaded, Action<Exception> onFailed) =>
        load.Subscribe(onLoaded, result =>
        {
            if (result.IsFailure)
                onFailed(result.Exception);
        });

    /// <summary>A load that fails gives the default, in silence.</summary>
    public static IDisposable WhenLoadedOrDefault<T>(this Observable<T> load, Action<T> onLoaded) where T : struct =>
        load.WhenLoaded(onLoaded, _ => onLoaded(default));
}
