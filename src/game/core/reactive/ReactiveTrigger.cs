namespace Galewing.Game.Core;

/// <summary>The face of a trigger that can be heard, but not raised.</summary>
public interface IReadOnlyReactiveTrigger
{
    /// <summary>Calls the action on every later notification.</summary>
    IDisposable Subscribe(Action action);

    /// <summary>Calls the action that much game time after every later notification.</summary>
    IDisposable Subscribe(Action action, TimeSpan delay);

    /// <summary>The trigger for R3's operators.</summary>
    Observable<Unit> AsObservable();
}

/// <summary>An event with no value and no replay.</summary>
/// <remarks>A delivery does not reach those who subscribe while it runs. Using a disposed trigger is an error.</remarks>
public sealed class ReactiveTrigger : Observable<Unit>, IReadOnlyReactiveTrigger, IDisposable
{
    private readonly SubscriberList<Unit> _subject = new();
    private bool _isDisposed;

    public void Notify()
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        _subject.DeliverSnapshot(Unit.Default);
    }

    public IDisposable Subscribe(Action action) => Add(_ => action());

    public IDisposable Subscribe(Action action, TimeSpan delay) => this.Delay(delay).Subscribe(_ => action());

    public Observable<Unit> AsObservable() => this;

    public void Dispose()
    {
        _isDisposed = true;
        _subject.EndAll(reportCompletion: false);
    }

    protected override IDisposable SubscribeCore(Observer<Unit> observer) => Add(observer.OnNext);

    private IDisposable Add(Action<Unit> handler)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        return _subject.Add(handler);
    }
}
