namespace Galewing.Game.MainMenu;

/// <summary>Shows each offer to break a wall, and hides it on either answer.</summary>
public sealed class ModalWindowEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<ModalInfo> modalInfoData { get; init; }
        public required MainMenuViewsProvider provider { get; init; }
        public required ProfileState profileState { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ModalView _view;

    public ModalWindowEntity(Ctx ctx)
    {
        _ctx = ctx;
        _view = AddUnsafe(ctx.provider.ModalView);
        AddUnsafe(ctx.modalInfoData.Subscribe(Show));
    }

    private void Show(ModalInfo offer)
    {
        if (offer.onClick is null)
            return;

        _view.Node.SetActive(true);
        _view.SetCtx(new ModalView.Ctx
        {
            max = offer.completeCount,
            current = _ctx.profileState.currencyHidden[HiddenCurrencyType.Star].Value,
            header = offer.header,
            onClose = () => Answer(offer.onClose),
            onAction = () => Answer(offer.onClick),
        });
    }

    /// <summary>Hides last, so that an offer for the next wall, made by paying for this one, does not cover the break.</summary>
    private void Answer(Action? answer)
    {
        answer?.Invoke();
        _view.Node.SetActive(false);
    }
}
