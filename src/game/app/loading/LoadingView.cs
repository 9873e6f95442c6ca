namespace Galewing.Game.App;

/// <summary>Shows a load's progress on a plain slider.</summary>
public sealed class LoadingView(Slider progressBar) : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<float> progress) =>
        AddDependency(progress.Subscribe(value => progressBar.Value = value));
}
