namespace Galewing.Game.Core;

/// <summary>Shows and hides an object in turn with each click of a button.</summary>
public sealed class EnablerButton(Button button, SceneObject target) : Component
{
    protected override void OnCreated() => button.Clicked.Subscribe(() => target.SetActive(!target.IsActiveSelf));

    protected override void OnDestroyed() => button.Clicked.Clear();
}
