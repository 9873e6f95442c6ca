namespace Galewing.Engine.Ui;

/// <summary>Something that happened to a control. A listener's error is logged and the others are still told.</summary>
public class UiEvent<T> : Observable<T>
{
    private Action<T>[] _listeners = [];

    public IDisposable Subscribe(Action<T> listener)
    {
        // The wrapper gives each subscription an identity of its own, also for a method that listens twice.
        Action<T> entry = listener.Invoke;
        _listeners = [.. _listeners, entry];
        return Disposable.Create(() => _listeners = Array.FindAll(_listeners, other => !ReferenceEquals(other, entry)));
    }

    /// <summary>Removes every listener.</summary>
    public void Clear() => _listeners = [];

    internal void Raise(T value)
    {
        foreach (var listener in _listeners)
            Log.Guard(value, listener);
    }

    protected override IDisposable SubscribeCore(Observer<T> observer) => Subscribe(new Action<T>(observer.OnNext));
}

/// <summary>Something that happened to a control, with nothing more to say.</summary>
public sealed class UiEvent : UiEvent<Unit>
{
    public IDisposable Subscribe(Action listener) => Subscribe(new Action<Unit>(_ => listener()));

    internal void Raise() => Raise(Unit.Default);
}
