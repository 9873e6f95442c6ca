namespace Galewing.Game.LevelUi;

/// <summary>A button that wins the level at once. The game keeps it hidden.</summary>
public sealed class FinishLevelTestView(Button finishButton) : ComponentDisposable
{
    public void SetCtx(ObservableValue<bool> isLevelFinished)
    {
        Dispose();
        AddDependency(finishButton.Clicked.Subscribe(() => isLevelFinished.Value = true));
    }
}
