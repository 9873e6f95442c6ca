/*
 * Builds events on an ObservableValue, which holds the latest value, the subscribers and the
 * disposed state. Notify uses its forced setter, which skips the comparison with the held value.
 * The forms with several arguments pack them into one Entry to store and deliver, and Unpack turns
 * a handler of separate arguments into one that takes the Entry. Only the form with one argument
 * is itself an R3 stream.
 */
namespace Galewing.Game.Core;

/// <summary>An event that keeps its latest value, and delivers also a value equal to it.</summary>
/// <remarks>
/// A delivery reaches those who subscribe while it runs, and a handler's error reaches the caller of <see cref="Notify"/>.
/// A disposed event is silent.
/// </remarks>
public sealed class ReactiveEvent<T>(T initialValue) : Observable<T>, IReadOnlyReactiveEvent<T>, IDisposable
{
    private readonly ObservableValue<T> _property = new(initialValue);

    public ReactiveEvent() : this(default!)
    {
    }

    /// <summary>
    /// The value is stored before the handlers run, and a nested call finishes first. If the first
    /// of two handlers answers 1 with Notify(2), the second hears 2 and then 1, while 2 stays held.
    /// </summary>
    public void Notify(T value) => _property.SetValueAndForceNotify(value);

    /// <summary>
    /// The action runs once before it joins the list. If that first call throws, it is not
    /// subscribed, and a Notify made inside that call does not reach it.
    /// </summary>
    public IDisposable Subscribe(Action<T> action) => _property.Subscribe(action);

    public IDisposable SubscribeWithSkip(Action<T> action) => _property.SubscribeWithSkip(action);

    /// <summary>
    /// The subscription ends just before the action runs, so a Notify made from within the action
    /// does not call it again.
    /// </summary>
    public IDisposable SubscribeOnceWithSkip(Action<T> action) => _property.SubscribeOnceWithSkip(action);

    public Observable<T> AsObservable() => _property;

    /// <summary>
    /// Observers that came through R3 are told of completion, while plain actions are just dropped.
    /// A later Subscribe with an action does not call it and gives an empty disposable.
    /// </summary>
    public void Dispose() => _property.Dispose();

    /// <summary>
    /// Reached through R3's own Subscribe forms. The observer travels as state, so the static
    /// lambdas capture nothing, and the completion result is handed on to it.
    /// </summary>
    protected override IDisposable SubscribeCore(Observer<T> observer) =>
        _property.Subscribe(observer, static (value, to) => to.OnNext(value), static (result, to) => to.OnCompleted(result));
}

/// <summary>A <see cref="ReactiveEvent{T}"/> of two arguments.</summary>
public sealed class ReactiveEvent<T1, T2>(T1 arg1, T2 arg2)
    : IReadOnlyReactiveEvent<T1, T2>, IDisposable
{
    private readonly ObservableValue<Entry> _property = new(new Entry(arg1, arg2));

    /// <summary>
    /// The defaults are what Subscribe replays before the first Notify: for int and string, 0 and
    /// null.
    /// </summary>
    public ReactiveEvent() : this(default!, default!)
    {
    }

    public void Notify(T1 arg1, T2 arg2) => _property.SetValueAndForceNotify(new Entry(arg1, arg2));

    public IDisposable Subscribe(Action<T1, T2> action) => _property.Subscribe(Unpack(action));

    public IDisposable SubscribeWithSkip(Action<T1, T2> action) => _property.SubscribeWithSkip(Unpack(action));

    public IDisposable SubscribeOnceWithSkip(Action<T1, T2> action) => _property.SubscribeOnceWithSkip(Unpack(action));

    public void Dispose() => _property.Dispose();

    /// <summary>
    /// Makes a new wrapper on each call, so a subscription can be ended only through the disposable
    /// it returned, not by naming the action.
    /// </summary>
    private static Action<Entry> Unpack(Action<T1, T2> action) => e => action(e.arg1, e.arg2);

    /// <summary>
    /// Holding the arguments together means that a replay gives those of a single Notify, never a
    /// mix of two.
    /// </summary>
    private readonly record struct Entry(T1 arg1, T2 arg2);
}

/// <summary>A <see cref="ReactiveEvent{T}"/> of three arguments.</summary>
public sealed class ReactiveEvent<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3)
    : IReadOnlyReactiveEvent<T1, T2, T3>, IDisposable
{
    private readonly ObservableValue<Entry> _property = new(new Entry(arg1, arg2, arg3));

    public ReactiveEvent() : this(default!, default!, default!)
    {
    }

    /// <summary>
    /// The equality of Entry plays no part here: the same three arguments sent twice reach the
    /// handlers twice.
    /// </summary>
    public void Notify(T1 arg1, T2 arg2, T3 arg3) => _property.SetValueAndForceNotify(new Entry(arg1, arg2, arg3));

    public IDisposable Subscribe(Action<T1, T2, T3> action) => _property.Subscribe(Unpack(action));

    public IDisposable SubscribeWithSkip(Action<T1, T2, T3> action) => _property.SubscribeWithSkip(Unpack(action));

    public IDisposable SubscribeOnceWithSkip(Action<T1, T2, T3> action) => _property.SubscribeOnceWithSkip(Unpack(action));

    public void Dispose() => _property.Dispose();

    private static Action<Entry> Unpack(Action<T1, T2, T3> action) => e => action(e.arg1, e.arg2, e.arg3);

    private readonly record struct Entry(T1 arg1, T2 arg2, T3 arg3);
}

/// <summary>A <see cref="ReactiveEvent{T}"/> of four arguments.</summary>
public sealed class ReactiveEvent<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    : IReadOnlyReactiveEvent<T1, T2, T3, T4>, IDisposable
{
    private readonly ObservableValue<Entry> _property = new(new Entry(arg1, arg2, arg3, arg4));

    public ReactiveEvent() : this(default!, default!, default!, default!)
    {
    }

    /// <summary>
    /// After disposal this still replaces the held Entry, but no handler is left to hear it.
    /// </summary>
    public void Notify(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => _property.SetValueAndForceNotify(new Entry(arg1, arg2, arg3, arg4));

    public IDisposable Subscribe(Action<T1, T2, T3, T4> action) => _property.Subscribe(Unpack(action));

    public IDisposable SubscribeWithSkip(Action<T1, T2, T3, T4> action) => _property.SubscribeWithSkip(Unpack(action));

    public IDisposable SubscribeOnceWithSkip(Action<T1, T2, T3, T4> action) => _property.SubscribeOnceWithSkip(Unpack(action));

    public void Dispose() => _property.Dispose();

    private static Action<Entry> Unpack(Action<T1, T2, T3, T4> action) => e => action(e.arg1, e.arg2, e.arg3, e.arg4);

    private readonly record struct Entry(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
}
