namespace Galewing.Game.Levels;

/// <summary>Poses a camera on an arm from two numbers, for whoever builds a scene.</summary>
public sealed class CameraHelper(SceneObject rotation, Camera cam, float distance = 25, float xAngle = 30) : Component
{
    public Camera Cam => cam;

    public void Apply()
    {
        rotation.LocalRotation = Rotations.Euler(-xAngle, 0, 0);
        cam.Node.LocalPosition = new Vector3(0, 0, -distance);
    }
}
