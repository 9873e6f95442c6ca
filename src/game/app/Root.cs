namespace Galewing.Game.App;

/// <summary>The one owner of the running game. The first scene builds it, and it outlives every scene.</summary>
public sealed class Root : BaseDisposable
{
    private static readonly HostLocal<Holder> Current = new(() => new Holder());

    private readonly ObservableValue<ViewProvider> _viewProvider;

    private Root(ObservableValue<ViewProvider> viewProvider)
    {
        _viewProvider = viewProvider;
        RootEntity = AddUnsafe(new RootEntity(new RootEntity.Ctx { viewProvider = viewProvider }));
    }

    public static Root? Instance => Current.Value.Root;

    public static bool RootExists => Instance is not null;

    public RootEntity RootEntity { get; }

    /// <summary>The new root; or null when there was one, which then takes the given view provider.</summary>
    public static Root? CreateRoot(ObservableValue<ViewProvider> viewProvider)
    {
        if (Instance is null)
            return Current.Value.Root = new Root(viewProvider);

        Instance._viewProvider.Value = viewProvider.Value;
        return null;
    }

    protected override void OnDispose() => Current.Value.Root = null;

    private sealed class Holder
    {
        public Root? Root { get; set; }
    }
}
