namespace Galewing.Game.Core;

/// <summary>The face of an event that can be heard, but not raised.</summary>
public interface IReadOnlyReactiveEvent<T>
{
    /// <summary>Calls the action now with the latest value (at first the default), and then on every notification.</summary>
    IDisposable Subscribe(Action<T> action);

    /// <summary>Calls the action on every later notification.</summary>
    IDisposable SubscribeWithSkip(Action<T> action);

    /// <summary>Calls the action on the next notification only.</summary>
    IDisposable SubscribeOnceWithSkip(Action<T> action);

    /// <summary>The event for R3's operators. It replays the latest value, as <see cref="Subscribe"/> does.</summary>
    Observable<T> AsObservable();
}

/// <summary>The face of an event of two arguments that can be heard, but not raised.</summary>
public interface IReadOnlyReactiveEvent<T1, T2>
{
    IDisposable Subscribe(Action<T1, T2> action);
    IDisposable SubscribeWithSkip(Action<T1, T2> action);
    IDisposable SubscribeOnceWithSkip(Action<T1, T2> action);
}

/// <summary>The face of an event of three arguments that can be heard, but not raised.</summary>
public interface IReadOnlyReactiveEvent<T1, T2, T3>
{
    IDisposable Subscribe(Action<T1, T2, T3> action);
    IDisposable SubscribeWithSkip(Action<T1, T2, T3> action);
    IDisposable SubscribeOnceWithSkip(Action<T1, T2, T3> action);
}

/// <summary>The face of an event of four arguments that can be heard, but not raised.</summary>
public interface IReadOnlyReactiveEvent<T1, T2, T3, T4>
{
    IDisposable Subscribe(Action<T1, T2, T3, T4> action);
    IDisposable SubscribeWithSkip(Action<T1, T2, T3, T4> action);
    IDisposable SubscribeOnceWithSkip(Action<T1, T2, T3, T4> action);
}
