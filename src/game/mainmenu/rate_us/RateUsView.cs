/*
 * Shows and hides the rating popup as isShown changes, and passes the clicks of its three buttons
 * on to the triggers it is given. It decides nothing itself: a click does not close the popup
 * until the owner of isShown sets the value to false. SetCtx does the binding, and Animate turns
 * each value into an opening or closing animation.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The popup that asks for a rating.</summary>
public sealed class RateUsView(SceneObject windowWithBackground, SceneObject window, UiGroup canvasGroup) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required string title { get; init; }
        public required string subtitle { get; init; }
        public required ReadOnlyObservableValue<bool> isShown { get; init; }
        public required ReactiveTrigger onPositivePressed { get; init; }
        public required ReactiveTrigger onNegativePressed { get; init; }
        public required ReactiveTrigger onClosePressed { get; init; }
    }

    private readonly PopupAnimation _animation = new(canvasGroup);

    public required Button PositiveButton { get; init; }
    public required Button NegativeButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label Title { get; init; }
    public required Label Subtitle { get; init; }

    public IDisposable SetCtx(Ctx ctx)
    {
        // The value may already be true at this point, because RateUsPm makes its decision before
        // the view is bound.
        AddDependency(ctx.isShown.Subscribe(Animate));
        AddDependency(PositiveButton.Clicked.Subscribe(ctx.onPositivePressed.Notify));
        AddDependency(NegativeButton.Clicked.Subscribe(ctx.onNegativePressed.Notify));
        AddDependency(CloseButton.Clicked.Subscribe(ctx.onClosePressed.Notify));
        (Title.Text, Subtitle.Text) = (ctx.title, ctx.subtitle);
        return this;
    }

    /// <summary>
    /// An animation may still be running when the view goes, so it is stopped here.
    /// </summary>
    protected override void OnDispose() => _animation.Stop();

    private void Animate(bool isShown)
    {
        if (!isShown)
        {
            // The background is switched off in the callback handed to Close, not right away,
            // since that would cut the closing animation short.
            _animation.Close(window, () => windowWithBackground.SetActive(false));
            return;
        }

        // Closing left this object inactive, so it has to be switched on again before the window
        // is animated.
        windowWithBackground.SetActive(true);
        _animation.Open(window);
    }
}
