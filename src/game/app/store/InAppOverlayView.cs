/*
 * Draws the purchase state with three tweens: the fade of the canvas, the scale of the waiter and
 * the scale of the result window. SetCtx puts these parts into their hidden pose, then subscribes
 * Show to the state. Both buttons feed one click trigger, and its listener decides whether a click
 * dismisses anything. Each tween has its own handle, so a new state can replace one that is still
 * running.
 */
namespace Galewing.Game.App;

/// <summary>Covers the game while a purchase is under way, and then shows how it ended.</summary>
public sealed class InAppOverlayView(
    UiGroup canvasGroup,
    SceneObject popupWindow,
    SceneObject popupWaiter,
    Label popupText,
    Button popupButton,
    Button backgroundButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ILocalizationProvider localization { get; init; }
        public required ReadOnlyObservableValue<InAppOverlayState> state { get; init; }
        public required ReactiveTrigger onClick { get; init; }
    }

    private const float AnimationTime = 0.3f;

    private Ctx _ctx;
    private IDisposable? _fadeDependency;
    private IDisposable? _popupWaiterDependency;
    private IDisposable? _popupWindowDependency;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        AddDependency(popupButton.Clicked.Subscribe(ctx.onClick.Notify));
        AddDependency(backgroundButton.Clicked.Subscribe(ctx.onClick.Notify));

        canvasGroup.Alpha = 0;
        popupWaiter.LocalScale = popupWindow.LocalScale = Vector3.Zero;
        AddDependency(ctx.state.SubscribeWithSkip(Show));
    }

    protected override void OnDispose()
    {
        _fadeDependency?.Dispose();
        _popupWaiterDependency?.Dispose();
        _popupWindowDependency?.Dispose();
    }

    private void Show(InAppOverlayState state)
    {
        // From None to Processing the canvas fades in and the waiter grows from 0 to 1; on Success
        // or Fail the waiter shrinks while the window grows.
        AnimateFade(state != InAppOverlayState.None);
        AnimateScale(ref _popupWaiterDependency, popupWaiter, state == InAppOverlayState.Processing);
        AnimateWindow(state);
    }

    private void AnimateFade(bool isIn)
    {
        _fadeDependency?.Dispose();
        backgroundButton.Enabled = isIn;
        // The node must be active for a fade-in to be seen; a fade-out switches it off only at the
        // end, in the tween's completion.
        if (isIn)
            Node.SetActive(true);
        _fadeDependency = canvasGroup.DoAlpha(isIn ? 1 : 0, AnimationTime, EasingType.OutCubic, () => Node.SetActive(isIn));
    }

    private void AnimateWindow(InAppOverlayState state)
    {
        var hasResult = state is InAppOverlayState.Success or InAppOverlayState.Fail;
        // Without a result the old text stays, so the window keeps its message while it shrinks.
        if (hasResult)
            popupText.Text = _ctx.localization.Get(state == InAppOverlayState.Success ? "purchase_success" : "purchase_error");
        AnimateScale(ref _popupWindowDependency, popupWindow, hasResult);
    }

    private static void AnimateScale(ref IDisposable? tween, SceneObject part, bool isShown)
    {
        tween?.Dispose();
        var target = isShown ? 1f : 0f;
        // A part already at its target gets no tween: when Processing follows None, the window is
        // at 0 and stays there.
        if (!Scalar.Approximately(part.LocalScale.X, target))
            tween = part.DoScale(target, AnimationTime, EasingType.OutCubic);
    }
}
