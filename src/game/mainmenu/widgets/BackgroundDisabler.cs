namespace Galewing.Game.MainMenu;

/// <summary>Switches off the backgrounds that a window covers, for as long as it is shown.</summary>
public sealed class BackgroundDisabler(IReadOnlyList<SceneObject> backgrounds) : Component
{
    protected override void OnEnabled() => backgrounds.SetActive(false);

    protected override void OnDisabled() => backgrounds.SetActive(true);
}
