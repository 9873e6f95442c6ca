/*
 * Copies cameraX into the local X of its own node, leaving Y and Z as they are.
 */
namespace Galewing.Game.Levels;

/// <summary>Moves the camera's rig sideways.</summary>
public sealed class CameraView : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<float> cameraX) =>
        AddDependency(cameraX.Subscribe(x => Node.LocalPosition = Node.LocalPosition with { X = x }));
}
