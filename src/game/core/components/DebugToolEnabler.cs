namespace Galewing.Game.Core;

/// <summary>Removes a developer's tool that was left in a scene, and then itself.</summary>
public sealed class DebugToolEnabler(SceneObject? gameObject) : Component
{
    protected override void OnStarted()
    {
        if (!gameObject.Exists())
            return;

        gameObject.Destroy();
        Destroy();
    }
}
