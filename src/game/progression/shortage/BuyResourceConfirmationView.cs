namespace Galewing.Game.Progression;

/// <summary>Says that an offer could not be paid for, and asks whether to go on.</summary>
public sealed class BuyResourceConfirmationView(Label header, Button button, Button closeButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required string header { get; init; }
        public required Action okButtonAction { get; init; }
        public required Action closeButtonAction { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        header.Text = ctx.header;
        AddDependency(button.Clicked.Subscribe(ctx.okButtonAction));
        AddDependency(closeButton.Clicked.Subscribe(ctx.closeButtonAction));
    }
}
