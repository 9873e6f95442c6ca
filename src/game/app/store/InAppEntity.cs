/*
 * Builds the overlay and joins its two halves through a shared state value and a click trigger.
 * The InAppPurchasePm writes the state and the InAppOverlayView displays it, while clicks travel
 * the other way. Both halves, and the objects between them, are registered with this entity.
 */
namespace Galewing.Game.App;

/// <summary>Owns the purchase overlay, which outlives every scene, and the purchase flow behind it.</summary>
public sealed class InAppEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required InApModule inApModule { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IReadOnlyReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
    }

    public const string OverlayPath = "UI/Prefabs/InAppOverlayCanvas";

    public InAppEntity(Ctx ctx)
    {
        var onOverlayClick = AddUnsafe(new ReactiveTrigger());
        var overlayState = AddUnsafe(new ObservableValue<InAppOverlayState>(InAppOverlayState.None));

        var overlay = AttachComponent(Stage.Keep(Resources.Require<Template>(OverlayPath).Build()));
        // The view subscribes before the purchase flow exists, so it is already listening when the
        // first request changes the state.
        AddUnsafe(overlay.Require<InAppOverlayView>()).SetCtx(new InAppOverlayView.Ctx
        {
            localization = ctx.contentMap.Localization,
            state = overlayState,
            onClick = onOverlayClick,
        });

        AddUnsafe(new InAppPurchasePm(new InAppPurchasePm.Ctx
        {
            inApModule = ctx.inApModule,
            onOverlayClick = onOverlayClick,
            onBuyAttempt = ctx.onBuyAttempt,
            overlayState = overlayState,
        }));
    }
}
