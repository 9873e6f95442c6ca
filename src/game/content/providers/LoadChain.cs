namespace Galewing.Game.Content;

/// <summary>Chains asynchronous loads, each of which gives one value or fails.</summary>
public static class LoadChain
{
    /// <summary>Starts the next load from the first one's value; a failure of either ends the chain.</summary>
    /// <remarks>R3's SelectMany loses the failure of an inner sequence that outlives the outer one.</remarks>
    public static Observable<TNext> Then<T, TNext>(this Observable<T> load, Func<T, Observable<TNext>> next) =>
        Observable.Create<TNext>(observer =>
        {
            var subscriptions = new CompositeDisposable();
            subscriptions.Add(load.Select(next).Subscribe(
                nextLoad => subscriptions.Add(nextLoad.Subscribe(observer.OnNext, observer.OnCompleted, observer.OnCompleted)),
                observer.OnCompleted,
                result =>
                {
                    if (result.IsFailure)
                        observer.OnCompleted(result);
                }));
            return subscriptions;
        });
}
