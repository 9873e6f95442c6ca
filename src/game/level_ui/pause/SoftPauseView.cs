namespace Galewing.Game.LevelUi;

/// <summary>What the player is shown while the game is slowed: a sign, how to go on, and the abilities.</summary>
public sealed class SoftPauseView(
    Image pauseButtonObject, Label description, SceneObject abilityView, IReadOnlyList<SceneObject> hidedObjects)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> targetAlpha { get; init; }
        public required UISettings uiSettings { get; init; }
        public required ReadOnlyObservableValue<bool> isLevelComplete { get; init; }
    }

    public void SetCtx(Ctx ctx) => AddDependency(ctx.targetAlpha.Subscribe(target =>
    {
        var isShown = target >= ctx.uiSettings.SoftPauseMaxAlpha;
        pauseButtonObject.Node.SetActive(isShown);
        description.Node.SetActive(isShown && !ctx.isLevelComplete.Value);
        abilityView.SetActive(isShown);
        hidedObjects.SetActive(!isShown);
    }));
}
