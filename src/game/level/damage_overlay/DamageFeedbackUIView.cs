namespace Galewing.Game.Levels;

/// <summary>Shows the health tint on a full-screen image, which is switched off while there is none.</summary>
public sealed class DamageFeedbackUIView(Image image) : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<Color> color) => AddDependency(color.Subscribe(tint =>
    {
        image.Node.SetActive(tint.A > 0);
        image.Color = tint;
    }));
}
