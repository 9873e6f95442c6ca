namespace Galewing.Engine.Hosting;

/// <summary>Static state that starts afresh in every host, made on first use. If disposable, it ends with its host.</summary>
public sealed class HostLocal<T>(Func<T> create) where T : class
{
    public T Value => GameHost.Current.GetLocal(this, create);
}
