namespace Galewing.Game.Core;

/// <summary>A read-only copy that follows a stream until it is disposed, and passes on only the changes.</summary>
public sealed class DerivedValue<T> : ReadOnlyObservableValue<T>, IKnowsDisposal
{
    private readonly IDisposable _following;

    public DerivedValue(Observable<T> source, T initialValue) : base(initialValue)
    {
        _following = source is ReadOnlyObservableValue<T> value
            ? value.Subscribe(PublishIfChanged)
            : source.Subscribe(PublishIfChanged);
    }

    public void Dispose()
    {
        _following.Dispose();
        End();
    }
}

/// <summary>Turns streams into values.</summary>
public static class DerivedValueExtensions
{
    /// <summary>The caller owns the copy. It holds <paramref name="initialValue"/> until the stream gives one.</summary>
    public static DerivedValue<T> ToReadOnlyValue<T>(this Observable<T> source, T initialValue = default!) =>
        new(source, initialValue);
}
