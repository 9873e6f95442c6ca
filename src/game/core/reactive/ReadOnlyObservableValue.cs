namespace Galewing.Game.Core;

/// <summary>The face of a changing value that can be read and followed, but not set.</summary>
/// <remarks>
/// The <c>Subscribe</c> forms declared here let a handler's error reach whoever set the value. Through R3's operators,
/// or a reference typed <see cref="Observable{T}"/>, the error is logged instead.
/// </remarks>
public abstract class ReadOnlyObservableValue<T>(T initialValue) : Observable<T>
{
    private SubscriberList<T>? _subscribers;
    private T _value = initialValue;

    public T Value => _value;

    public bool IsDisposed { get; private set; }

    /// <summary>Calls the action now with the held value, and then with every change.</summary>
    public IDisposable Subscribe(Action<T> action)
    {
        if (!IsDisposed)
            action(_value);
        return SubscribeWithSkip(action);
    }

    /// <summary>Calls the action with every later change.</summary>
    public IDisposable SubscribeWithSkip(Action<T> action) => IsDisposed ? Disposable.Empty : Subscribers.Add(action);

    /// <summary>Calls the action with the next change only.</summary>
    public IDisposable SubscribeOnceWithSkip(Action<T> action) =>
        IsDisposed ? Disposable.Empty : Subscribers.Add(action, once: true);

    public override string ToString() => _value?.ToString() ?? "(null)";

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        if (!IsDisposed)
            observer.OnNext(_value);
        if (!IsDisposed)
            return Subscribers.Add(observer.OnNext, onCompleted: observer.OnCompleted);

        observer.OnCompleted();
        return Disposable.Empty;
    }

    private protected void PublishIfChanged(T value)
    {
        if (!EqualityComparer<T>.Default.Equals(_value, value))
            Publish(value);
    }

    private protected void Publish(T value)
    {
        _value = value;
        _subscribers?.DeliverLive(value);
    }

    private protected void End()
    {
        IsDisposed = true;
        _subscribers?.EndAll(reportCompletion: true);
    }

    private SubscriberList<T> Subscribers => _subscribers ??= new SubscriberList<T>();
}
