/*
 * Shows an offer's header and star share and passes clicks on to the two callbacks; hiding the
 * window is left to the caller.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The window that offers to break a wall.</summary>
public sealed class ModalView(Label header, Label price, Button button, Button closeButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required long max { get; init; }
        public required long current { get; init; }
        public required string header { get; init; }
        public required Action onClose { get; init; }
        public required Action onAction { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        // Drops the subscriptions of the previous offer, so that a click does not run its callback
        // as well.
        Dispose();
        header.Text = ctx.header;
        price.ShowShare(ctx.current, ctx.max);
        AddDependency(button.Clicked.Subscribe(ctx.onAction));
        AddDependency(closeButton.Clicked.Subscribe(ctx.onClose));
    }
}
