namespace Galewing.Game.App;

/// <summary>Turns each purchase request into a purchase, and takes the overlay through it.</summary>
public sealed class InAppPurchasePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required InApModule inApModule { get; init; }
        public required IReadOnlyReactiveTrigger onOverlayClick { get; init; }
        public required IReadOnlyReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
        public required ObservableValue<InAppOverlayState> overlayState { get; init; }
    }

    private readonly Ctx _ctx;
    private Action? _popupCloseCached;

    public InAppPurchasePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onBuyAttempt.SubscribeWithSkip(Buy));
        AddUnsafe(ctx.onOverlayClick.Subscribe(OnOverlayClick));
    }

    private void Buy(InAppBuyAttemptConfig config)
    {
        _ctx.overlayState.Value = InAppOverlayState.Processing;
        _popupCloseCached = config.PopupClosed;
        _ctx.inApModule.TryBuy(config.ProductId, success =>
        {
            _ctx.overlayState.Value = success ? InAppOverlayState.Success : InAppOverlayState.Fail;
            config.Complete?.Invoke(success);
        });
    }

    private void OnOverlayClick()
    {
        // The result's button can still be clicked while it shrinks away; the requester hears of one dismissal only.
        if (_ctx.overlayState.Value is InAppOverlayState.Processing or InAppOverlayState.None)
            return;

        _ctx.overlayState.Value = InAppOverlayState.None;
        _popupCloseCached?.Invoke();
    }
}

public enum InAppOverlayState : byte
{
    None,
    Processing,
    Success,
    Fail,
}
