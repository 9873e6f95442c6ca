namespace Galewing.Game.MainMenu;

/// <summary>Shows a lock in place of Play until there is a level to play.</summary>
public sealed class MainMenuPlayButtonView(SceneObject playButton, SceneObject lockButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveTrigger onPlayAvailable { get; init; }
    }

    public void SetCtx(Ctx ctx) => AddDependency(ctx.onPlayAvailable.Subscribe(() =>
    {
        lockButton.SetActive(false);
        playButton.SetActive(true);
    }));
}
