namespace Galewing.Game.MainMenu;

/// <summary>Shows why a click on the map did nothing. The tip goes a fixed time after the first of several clicks.</summary>
public sealed class TipEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float showTime { get; init; }
        public required IReadOnlyReactiveEvent<string> onError { get; init; }
        public required MainMenuViewsProvider provider { get; init; }
    }

    private readonly TipView _view;

    public TipEntity(Ctx ctx)
    {
        _view = ctx.provider.TipView;
        AddUnsafe(ctx.onError.SubscribeWithSkip(text =>
        {
            _view.ShowInfo(text);
            if (!_view.Node.IsActiveSelf)
                AddUnsafe(_view.Node.ShowFor(ctx.showTime));
        }));
    }

    protected override void OnDispose() => _view.Node.SetActive(false);
}
