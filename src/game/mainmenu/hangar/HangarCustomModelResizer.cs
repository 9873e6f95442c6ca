namespace Galewing.Game.MainMenu;

/// <summary>Gives a model another size and place in a view that is at least so wide for its height.</summary>
public sealed class HangarCustomModelResizer(
    SceneObject? target, Camera camera, float aspectRatio, Vector3 customScale, SceneObject customPostion) : Component
{
    protected override void OnStarted()
    {
        if (!target.Exists() || camera.Aspect < aspectRatio)
            return;

        target.LocalScale = customScale;
        target.Position = customPostion.Position;
    }
}
