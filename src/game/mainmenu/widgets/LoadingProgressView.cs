namespace Galewing.Game.MainMenu;

/// <summary>The loading screen's percentage, bar and hint.</summary>
public sealed class LoadingProgressView(Label progressText, Label hintText, Image progressView)
    : ComponentDisposable, IMainMenuState
{
    public void SetCtx(ReadOnlyObservableValue<float> screenLoadingProgress, ReadOnlyObservableValue<string?> hint)
    {
        // Before the hint is followed: becoming active for the first time empties its label.
        Node.SetActive(true);
        AddDependency(screenLoadingProgress.Subscribe(ShowProgress));
        AddDependency(hint.Subscribe(text => hintText.Text = text ?? ""));
    }

    public void DisableState() { }

    protected override void OnCreated() => hintText.Text = "";

    private void ShowProgress(float progress)
    {
        progressText.ShowNumber((long)MathF.Round(progress * 100));
        progressView.FillAmount = progress;
    }
}
